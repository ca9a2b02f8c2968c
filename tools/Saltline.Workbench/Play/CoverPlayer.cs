namespace Saltline.Workbench;

/// <summary>Plays the cover-fire mode: shoots whoever shows, and is only down while it aims, reloads or waits.</summary>
internal sealed class CoverPlayer(World world, int seed) : MissionPlayer(world, seed)
{
    protected override void Play()
    {
        if (CoverFireController.Instance!.IsAtPoint && FindMark() is { } mark)
            ShootAt(mark);
    }
}
