namespace Saltline.Game;

public sealed class Rotator : Component
{
    /// <summary>"x", "y" or "z"; anything else turns nothing.</summary>
    public string axisToRotate = "y";

    /// <summary>Degrees a frame, not a second.</summary>
    public float Speed;

    protected override void Frame() =>
        Owner.Turn(
            axisToRotate switch
            {
                "x" => Vector3.UnitX,
                "y" => Vector3.UnitY,
                "z" => Vector3.UnitZ,
                _ => Vector3.Zero,
            } * Speed
        );
}
