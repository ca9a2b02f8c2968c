namespace Saltline.Drills;

/// <summary>Plays from a perch: finds a target, raises the scope, zooms in and fires.</summary>
internal sealed class SniperPlayer(World world, int seed) : MissionPlayer(world, seed)
{
    private const float Magnification = 0.6f;

    /// <summary>The scope goes up once the target is within this many degrees of the crosshair.</summary>
    private const float ScopeAngle = 12f;

    protected override float SightRange => Weapon.range;

    protected override void Play()
    {
        Sniper mode = Scene.Find<Sniper>()!;
        if (!mode.PlayerControls.Enabled || FindMark() is not { } mark)
            return;

        ShootAt(mark);
        if (!mode.IsZoomed && Vectors.Angle(Hands.Eye!.Forward, mark - Hands.Eye.Position) < ScopeAngle)
            Hands.Tap(Key.MouseRight);
        else if (mode.IsZoomed && mode.Slider.Value < Magnification)
            Hands.Scroll(1f);
    }

    protected override void PullTrigger()
    {
        if (Player.zoomed)
            Hands.Tap(Key.MouseLeft);
    }
}
