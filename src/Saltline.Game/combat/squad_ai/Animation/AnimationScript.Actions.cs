/*
 * Turns an agent's actions into animator parameters and, where an action lasts several frames,
 * into a sequence. A strike sets directionToFace, which AfterFrame turns the body towards, and
 * then waits out its clip. A crossing sets onLink, which stops AfterFrame from placing the body
 * over the root, so that CrossLink can move both until it clears the flag.
 */
namespace Saltline.Game.Kestrel;

public sealed partial class AnimationScript
{
    /// <summary>The shares of a vault or leap between which the feet are off the ground.</summary>
    private const float TakeOff = 0.12f;

    private const float TouchDown = 0.82f;

    /// <summary>How nearly it must face something before it acts on it.</summary>
    public float maxAngleDeviation = 10f;

    public float meleeAnimationLength = 3f;
    public float leapAnimationLength = 1.5f;
    public float leapMaxAngle = 15f;
    public float vaultAnimationLength = 1.5f;
    public float vaultMaxAngle = 10f;

    public bool onLink { get; private set; }

    public void SetEngaging() => animator?.SetBool(AgentAnimation.Engaging, true);

    public void SetDisengage() => animator?.SetBool(AgentAnimation.Engaging, false);

    public void StartSprinting() => SetSprinting(true);

    public void StopSprinting() => SetSprinting(false);

    public void PlayFiringAnimation() => animator?.SetTrigger(AgentAnimation.Fire);

    public void PlayReloadAnimation() => animator?.SetTrigger(AgentAnimation.Reloading);

    public void PlayDodgingAnimation(bool right) =>
        TryTrigger(right ? AgentAnimation.DodgeRight : AgentAnimation.DodgeLeft);

    public void PlayStaggerAnimation() => TryTrigger(AgentAnimation.Stagger);

    public void PlayGrenadeAnimation() => TryTrigger(AgentAnimation.Grenade);

    public void PlayDeathAnimation()
    {
        animator?.SetBool(AgentAnimation.Death, true);
        animator?.Owner.Get<AnimatorOff>()?.Enabled = true;
    }

    /// <summary>
    /// The caller can wait on the returned sequence, which covers the turn as well as the clip.
    /// </summary>
    public TimedSequence StartMelee() => StartSequence(Strike);

    public void Parkour(Vector3 linkVector, AnimType kind, Vector3 linkStart)
    {
        onLink = true;
        // The start takes the root's present height, so lining up moves it in the plane alone: a
        // start of (2, 0.3, 5) with the root at height 0.1 becomes (2, 0.1, 5).
        StartSequence(CrossLink(linkVector, kind, linkStart with { Y = Owner.Position.Y }));
    }

    /// <returns>False when the animator has no such trigger.</returns>
    internal bool TryTrigger(string name)
    {
        if (animator?.HasParameter(name) != true)
            return false;
        animator.SetTrigger(name);
        return true;
    }

    /// <summary>Ends once it faces this way, which it then keeps to until <see cref="StopFacing"/>.</summary>
    internal IEnumerable<Wait> TurnTo(Vector3 direction)
    {
        directionToFace = direction;
        // AfterFrame does the turning, so the wait must also end when rotation is stopped or
        // another direction replaces this one; otherwise it could go on for ever.
        while (Enabled && currentlyRotating && directionToFace == direction && AngleTo(direction) > maxAngleDeviation)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// In entered cover the body goes back to the cover's direction; elsewhere null lets Facing
    /// choose again.
    /// </summary>
    internal void StopFacing() => directionToFace = enteredCover ? coverStandDirection : null;

    private void SetSprinting(bool sprinting)
    {
        if (animator?.HasParameter(AgentAnimation.Sprinting) == true)
            animator.SetBool(AgentAnimation.Sprinting, sprinting);
    }

    private IEnumerable<Wait> Strike()
    {
        // The direction is taken once, so a target that moves during the turn is not followed.
        // Without a target it strikes the way it stands.
        if (Owner.Require<BaseScript>().targetTransform is { } target)
        {
            foreach (Wait wait in TurnTo(target.Position - Owner.Position))
                yield return wait;
        }
        animator?.SetTrigger(AgentAnimation.Melee);
        yield return Wait.Seconds(meleeAnimationLength);
        StopFacing();
    }

    private IEnumerable<Wait> CrossLink(Vector3 linkVector, AnimType kind, Vector3 start)
    {
        (string trigger, float maxAngle, float length) =
            kind == AnimType.Vault
                ? (AgentAnimation.Vault, vaultMaxAngle, vaultAnimationLength)
                : (AgentAnimation.Leap, leapMaxAngle, leapAnimationLength);
        // Lines the body up first, since the carry below starts from exactly this point and
        // follows linkVector whatever way the body faces.
        while (Enabled && (AngleTo(linkVector) > maxAngle || !Owner.Position.IsNear(start, 0.01f)))
        {
            Carry(Vectors.MoveTowards(Owner.Position, start, maxMovementSpeed * Time.Delta));
            AnimatedBody.Rotation = Rotations.Slerp(
                AnimatedBody.Rotation,
                Rotations.Yaw(linkVector.Heading()),
                turnSpeed * Time.Delta
            );
            yield return Wait.NextFrame;
        }

        // The clips stay on the spot, so the body is carried across. A drop gathers speed.
        for (float time = TryTrigger(trigger) ? 0f : length; time < length; time += Time.Delta)
        {
            // With a length of 1.5 the feet leave at 0.18 s and land at 1.23 s. At a share of
            // 0.47, across is 0.5; on a drop of 2, down is 0.125, so the body has sunk 0.25.
            float across = Maths.Fraction(TakeOff, TouchDown, time / length);
            float down = linkVector.Y < 0f ? across * across * across : across;
            Carry(start + linkVector.Flat() * across + Vector3.Up * linkVector.Y * down);
            yield return Wait.NextFrame;
        }
        // Without the trigger, time starts at length and no step is carried, but the flag must
        // still be cleared.
        onLink = false;
    }

    /// <summary>
    /// The body is no child of the root, so both have to be moved.
    /// </summary>
    private void Carry(Vector3 feet) => (Owner.Position, AnimatedBody.Position) = (feet, feet + bodyOffset);
}
