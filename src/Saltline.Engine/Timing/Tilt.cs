namespace Saltline.Engine;

/// <summary>
/// The one turn that all the rotation shakes of a target add up to. Turns taken back one shake at a time would not
/// cancel, since the order of turns matters, and the view would stay tilted.
/// </summary>
internal sealed class Tilt
{
    private Vector3 angles;

    public int Shakes { get; set; }

    public void Move(SceneObject target, Vector3 by, bool ended)
    {
        Vector3 next = angles + by;
        if (ended && --Shakes == 0)
            next = Vector3.Zero;
        target.LocalRotation *= Rotations.Euler(angles).Inverse() * Rotations.Euler(next);
        angles = next;
    }
}
