namespace Saltline.Content;

/// <summary>A way of stepping whose planted foot keeps pace with the ground.</summary>
/// <param name="Velocity">Metres a second, in the figure's own space.</param>
/// <param name="Period">Seconds for a step with each foot.</param>
/// <param name="Planted">The share of the period for which a foot is down; under a half it is a run.</param>
/// <param name="Lift">How high a foot swings.</param>
internal readonly record struct Gait(Vector3 Velocity, float Period, float Planted, float Lift)
{
    private bool IsRun => Planted < 0.5f;

    public Stance At(Stance body, float time)
    {
        float phase = time / Period;
        float swing = MathF.Cos(phase * MathF.Tau);
        float ahead = Velocity.Normalized().Z;

        // A walker is highest over the planted foot, and a runner lowest.
        float bob = MathF.Cos((phase - Planted / 2f) * 2f * MathF.Tau) * (IsRun ? -0.03f : 0.018f);
        var sway = new Vector3(-0.015f * MathF.Sin(phase * MathF.Tau), bob - (IsRun ? 0.06f : 0.03f), 0f);
        (Vector3 left, float leftPitch) = Foot(phase, -1f);
        (Vector3 right, float rightPitch) = Foot(phase + 0.5f, 1f);
        Stance legs = body.Feet(left, right, leftPitch, rightPitch) with
        {
            Pelvis = new(0f, 6f * swing * ahead, 0f),
            LeftToe = new(leftPitch, -4f, 0f),
            RightToe = new(rightPitch, 4f, 0f),
        };
        Vector3 lean = new(Velocity.Z * 2.4f, -6f * swing * ahead, Velocity.X * -1.5f);
        return SwingArms(legs.Shifted(sway, lean), swing * ahead);
    }

    private (Vector3 Place, float Pitch) Foot(float phase, float side)
    {
        phase = Maths.Wrap(phase, 1f);
        float ahead = Velocity.Normalized().Z;
        float sideways = 1f - MathF.Abs(ahead);
        Vector3 stride = Velocity * Period * Planted;
        var home = new Vector3(
            side * (0.1f + 0.1f * sideways),
            0f,
            -0.1f * side * sideways - (IsRun ? 0.08f * ahead : 0f)
        );
        if (phase < Planted)
        {
            float push = Maths.Fraction(0.6f, 1f, phase / Planted) * MathF.Max(ahead, 0f);
            return (home + stride * (0.5f - phase / Planted) + Vector3.Up * 0.08f * push, 30f * push);
        }

        float flight = (phase - Planted) / (1f - Planted);
        float trailing = (1f - flight) * MathF.Max(ahead, 0f);
        float height = Lift * float.SinPi(MathF.Pow(flight, 0.75f)) + 0.08f * trailing;
        float pitch = 30f * trailing + (IsRun ? 45f : 14f) * float.SinPi(2f * flight) * trailing;
        return (home + stride * Maths.SmoothStep(-0.5f, 0.5f, flight) + Vector3.Up * height, pitch);
    }

    private Stance SwingArms(Stance body, float swing)
    {
        bool isTwoHanded = body.Support > 0f;
        return body with
        {
            RightHand = isTwoHanded || body.RightGrasp > 0f ? Jolted(body.RightHand) : Swung(1f, swing),
            LeftHand = isTwoHanded || body.LeftGrasp > 0f ? Jolted(body.LeftHand) : Swung(-1f, -swing),
        };

        Vector3 Jolted(Vector3 hand) => hand + new Vector3(0.012f * swing, 0f, 0f);
    }

    private Vector3 Swung(float side, float swing) =>
        IsRun
            ? new(side * (0.23f - 0.05f * swing), -0.32f + 0.09f * swing, 0.08f + 0.22f * swing)
            : new(side * 0.26f, -0.52f + 0.03f * swing, 0.04f + 0.18f * swing);
}
