namespace Saltline.Workbench;

/// <summary>A quay with one of everything that the renderer draws, by day and by night.</summary>
internal sealed class RendererShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("renderer-day", ProvingGround.ByDay, Tour) { IsBusy = true },
            new("renderer-night", ProvingGround.ByNight, Tour) { IsBusy = true },
        ];

    private static void Tour(Shoot shoot) =>
        shoot
            .Run(3f)
            .Snap()
            .Look(new Vector3(-30f, 14f, -30f), new Vector3(0f, 0f, 0f))
            .Snap("above")
            .Look(new Vector3(-58f, 2.5f, -20f), new Vector3(-100f, 8f, -30f), 75f)
            .Snap("water")
            .StopLooking();
}
