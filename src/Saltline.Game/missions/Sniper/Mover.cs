namespace Saltline.Game;

/// <summary>Glides a level's intro camera over the target area, and ends on the objective panel.</summary>
public sealed class Mover : Component
{
    private const float OpeningHold = 3f;

    public SceneObject Point = null!;

    /// <summary>The part of the remaining way that one frame covers.</summary>
    public float speed;

    public float TimeToDeActivate;
    public Sniper SniperScr = null!;

    private bool isGliding;

    protected override void FirstRun()
    {
        After(OpeningHold, StartMoving);
        After(TimeToDeActivate, DeActivate);
        GameStat.instance!.GamePlayCanvas.Enabled = false;
    }

    protected override void Frame()
    {
        if (isGliding)
            Owner.Position = Vectors.Lerp(Owner.Position, Point.Position, speed);
    }

    private void StartMoving() => isGliding = true;

    private void DeActivate()
    {
        SniperScr.ObjectivePanel.Show();
        isGliding = false;
        Time.Scale = 0f;
    }
}
