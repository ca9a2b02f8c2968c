/*
 * Enabling the component starts both the fall and a timer that disables it again, and disabling
 * restores full health and the animator.
 */
namespace Saltline.Game;

/// <summary>A range target. It is placed disabled; the shot that enables it knocks it down for a while.</summary>
public sealed class TargetTrainingHealth : Component
{
    private const float FullHealth = 150f;
    private const float FallTime = 0.5f;
    private const float DownTime = 3f;

    public float HP = FullHealth;
    public Animator Anim = null!;

    protected override void OnEnabled()
    {
        // The animator stays off while the fall turns the object itself; OnDisabled puts it back
        // on.
        Anim.Enabled = false;
        StartSequence(Fall);
        After(DownTime, DisableThis);
    }

    protected override void OnDisabled() => (HP, Anim.Enabled) = (FullHealth, true);

    private IEnumerable<Wait> Fall()
    {
        Quaternion upright = Owner.Rotation;
        Quaternion down = upright * Rotations.About(Vector3.Left, 90f);
        for (float elapsed = 0f; elapsed < FallTime; elapsed += Time.Delta)
        {
            Owner.Rotation = Rotations.Slerp(upright, down, elapsed / FallTime);
            yield return Wait.NextFrame;
        }
        // The loop ends before it draws the full turn: with frames of 0.2 s it draws 0, 0.4 and
        // 0.8 of it, so the last step is made here.
        Owner.Rotation = down;
    }

    private void DisableThis() => Enabled = false;
}
