namespace Saltline.Content;

/// <summary>
/// How one class of weapon is carried: each member lays the upper body over a stance. The pelvis is left square, so
/// that one clip's upper body can be layered over another's legs and still aim ahead.
/// </summary>
internal sealed record Carry(Func<Stance, Stance> Ready, Func<Stance, Stance> Aimed)
{
    /// <summary>Where the left palm lies on a long gun. Every one of them has something to hold there.</summary>
    public static Vector3 ForeGrip => new(0f, 0.03f, 0.28f);

    private static Vector3 PistolCup => new(-0.025f, -0.03f, 0.01f);

    public static Carry Rifle { get; } =
        new(
            stance =>
                stance
                    .Shifted(torso: new(3f, 22f, 0f))
                    .Right(0.12f, -0.24f, 0.2f, new(22f, -38f, 0f))
                    .Supporting(ForeGrip),
            stance =>
                stance
                    .Shifted(torso: new(8f, 42f, 0f), gaze: new(6f, 4f, -10f))
                    .Right(0.11f, 0f, 0.24f, Vector3.Zero)
                    .Supporting(ForeGrip)
        );

    public static Carry Pistol { get; } =
        new(
            stance => stance.Right(0.04f, -0.33f, 0.33f, new(40f, -8f, 0f)).Supporting(PistolCup),
            stance =>
                stance
                    .Shifted(torso: new(7f, 6f, 0f), gaze: new(4f, 0f, 0f))
                    .Right(0.03f, 0.11f, 0.52f, Vector3.Zero)
                    .Supporting(PistolCup)
        );

    public static Carry Blade { get; } =
        new(
            stance => stance.Right(0.28f, -0.46f, 0.18f, new(55f, 0f, 0f)),
            stance =>
                stance
                    .Shifted(torso: new(8f, 15f, 0f))
                    .Right(0.24f, -0.15f, 0.3f, new(15f, -10f, 0f))
                    .Left(-0.16f, -0.06f, 0.3f)
        );

    public static Carry Bow { get; } =
        new(
            stance => stance.Left(-0.24f, -0.4f, 0.26f, new(45f, 15f, -20f)),
            stance =>
                stance
                    .Shifted(torso: new(2f, 65f, 0f))
                    .Left(0.04f, 0.1f, 0.74f, Vector3.Zero)
                    .Right(0.09f, 0.14f, 0.1f, Vector3.Zero)
        );

    public static Carry Unarmed { get; } =
        new(
            stance => stance,
            stance =>
                stance
                    .Shifted(torso: new(8f, 18f, 0f), gaze: new(6f, 0f, 0f))
                    .Right(0.13f, -0.02f, 0.17f)
                    .Left(-0.12f, 0f, 0.3f)
        );
}
