/*
 * Leans the player sideways while one lean button is held. The physics step calls Lean, which asks
 * LeanRoom for the offset, smooths it into leanPos and places leanObj's collider to match.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    public bool allowLeaning = true;
    public float leanDistance = 0.75f;
    public float standLeanAmt = 1f;
    public float crouchLeanAmt = 1f;

    /// <summary>Stands in for the head and shoulders, so that a leaning player can be seen and hit.</summary>
    public SceneObject leanObj = null!;

    private CapsuleCollider leanCol = null!;
    private float leanVel;

    /// <summary>Metres to the right.</summary>
    public float leanAmt { get; private set; }

    /// <summary><see cref="leanAmt"/>, smoothed for the camera.</summary>
    public float leanPos { get; private set; }

    private bool CanLean =>
        allowLeaning && Time.SinceLoad > SettlingTime && player.hitPoints > 0f && !sprintActive && !prone && grounded;

    private void Lean()
    {
        // Left is negative. Holding both buttons cancels out, as does any state that CanLean rules
        // out.
        leanAmt = CanLean && input.leanLeftHold != input.leanRightHold ? LeanRoom(input.leanRightHold ? 1f : -1f) : 0f;
        leanPos = Maths.SmoothDamp(leanPos, leanAmt, ref leanVel, 0.1f, Time.Delta);

        // Small offsets leave the collider off, so an upright player has no second shape beside
        // the capsule.
        leanCol.Enabled = MathF.Abs(leanAmt) > 0.1f;
        if (!leanCol.Enabled)
            return;
        leanCol.Height = crouched ? 0.75f : 1.5f;
        leanObj.LocalPosition = new Vector3(leanAmt, crouched ? 0.25f : 0.3f, 0f);
    }

    private float LeanRoom(float side)
    {
        float reach = leanDistance * (crouched ? crouchLeanAmt : standLeanAmt);
        float low = crouched ? 0f : CheckRadius;
        float high = capsule.Height * 0.5f - CheckRadius;
        // All or nothing: an obstacle anywhere within reach refuses the lean instead of shortening
        // it.
        return Cast(low, high, CheckRadius * 0.8f, Owner.Right * side, reach, out _) ? 0f : reach * side;
    }
}
