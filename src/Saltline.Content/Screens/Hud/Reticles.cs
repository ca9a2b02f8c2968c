namespace Saltline.Content;

/// <summary>The pictures and clips of the middle of the HUD. A dark edge keeps each readable against the sky.</summary>
internal static class Reticles
{
    public static readonly Sprite Crosshair = Pen.Icon(p =>
        p.Ink(0x000000, 0.5f)
            .Rays(12f, 12f, 4, 5f, 10f, 2.5f)
            .Disc(12f, 12f, 1.5f)
            .White()
            .Rays(12f, 12f, 4, 5f, 10f, 1.3f)
            .Disc(12f, 12f, 0.9f)
    );

    public static readonly Sprite HitMarker = Pen.Icon(p =>
        p.Ink(0x000000, 0.45f).Line(Diagonals, 2.3f).White().Line(Diagonals, 1.3f)
    );

    public static readonly Sprite DamageArrow = Pen.Picture(
        120f,
        40f,
        p => p.Fill("2 38 q 26 19 50 16 60 2 70 16 q 94 19 118 38 q 60 14 2 38")
    );

    /// <summary>White round the edges and clear in the middle, to be tinted.</summary>
    public static readonly Sprite Splash = new(Texture.Paint(192, 108, SplashAt, repeats: false));

    public static readonly AnimationGraph CrosshairSizes = AnimationGraph.OfClips(
        AnimationClip.Empty,
        Resize(FPSPlayer.CrosshairLarge, 1f, 1.35f),
        Resize(FPSPlayer.CrosshairSmall, 1.35f, 1f)
    );

    private const string Diagonals = "3.5 3.5 7.5 7.5; 20.5 3.5 16.5 7.5; 3.5 20.5 7.5 16.5; 20.5 20.5 16.5 16.5";

    /// <summary>Rests until it is played, and then settles from a greater size.</summary>
    public static AnimationGraph Pulse(string state, float from) =>
        AnimationGraph.OfClips(AnimationClip.Empty, Resize(state, from, 1f));

    private static AnimationClip Resize(string name, float from, float to) =>
        Keyframes.Once(name, 0.16f).Scale(Keyframes.Self, (0f, from), (0.16f, to)).Build();

    private static Colour SplashAt(float u, float v)
    {
        Vector2 fromCentre = new Vector2(u, v) * 2f - Vector2.One;
        float angle = MathF.Atan2(fromCentre.Y, fromCentre.X);
        float ragged = 0.035f * MathF.Sin(angle * 7f + 1f) + 0.025f * MathF.Sin(angle * 17f);
        return Colour.White.WithAlpha(
            Maths.SmoothStep(0f, 1f, Maths.Fraction(0.62f, 1.4f, fromCentre.Length() + ragged))
        );
    }
}
