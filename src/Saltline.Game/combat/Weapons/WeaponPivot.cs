namespace Saltline.Game;

/// <summary>
/// Free aim, in which the weapon turns within a dead zone before the view follows, and the jolt of a jump or a landing.
/// </summary>
public sealed class WeaponPivot : Component
{
    /// <summary>Free aim comes back this long after the weapon is up again.</summary>
    private const float ResumeDelay = 0.1f;

    public bool noDeadzoneAiming;
    public float verticalSpeed = 1f;
    public float horizontalSpeed = 1f;

    /// <summary>The share of the way back to the middle that the weapon covers in a nominal frame.</summary>
    public float neutralSpeed = 0.2f;

    /// <summary>The point that the weapon turns about, as a sibling of this object.</summary>
    public SceneObject pivot = null!;

    private FPSPlayer FPSPlayerComponent = null!;
    private SmoothMouseLook MouseLookComponent = null!;
    private bool wanted;
    private bool dzSprintState;
    private float sumX;
    private float sumY;

    /// <summary>The weapon is being aimed freely.</summary>
    public bool deadzoneLooking { get; private set; }

    /// <summary>Angles that its animator drives.</summary>
    public Vector3 animOffsetTarg { get; set; }

    /// <summary>The object that free aim pitches.</summary>
    public SceneObject childTransform => Owner.Children[0];

    public void PlayJumpAnim() => Jolt(PivotStates.WeaponJump);

    public void PlayLandAnim() => Jolt(PivotStates.WeaponLand);

    /// <summary>Sets the turn of an object of the weapons' tree that rests at its parent's origin.</summary>
    public void TurnAboutPivot(SceneObject part, Vector3 angles)
    {
        part.LocalEuler = angles;
        part.LocalPosition = pivot.LocalPosition - part.LocalRotation.Rotate(pivot.LocalPosition);
    }

    protected override void FirstRun()
    {
        FPSPlayerComponent = CameraControl.Main.FPSPlayerComponent;
        MouseLookComponent = FPSPlayerComponent.MouseLookComponent;
    }

    protected override void Frame()
    {
        if (Time.Delta <= 0f || FPSPlayerComponent.WeaponBehaviorComponent is not { } weapon)
            return;

        bool allowed = !noDeadzoneAiming && !FPSPlayerComponent.CameraControlComponent.thirdPersonActive;
        wanted = allowed && wanted != FPSPlayerComponent.InputComponent.deadzonePress;
        bool free = !IsSuspended(weapon) && wanted && !weapon.unarmed;
        if (free)
            AimFreely(weapon);
        else
            ReturnToMiddle();

        MouseLookComponent.dzAiming = deadzoneLooking = free;
        TurnAboutPivot(Owner, Vector3.Up * sumX);
        TurnAboutPivot(childTransform, Vector3.Right * sumY);
    }

    private void Jolt(string state)
    {
        if (FPSPlayerComponent.FPSWalkerComponent.jumpingAnims)
            Owner.Require<Animator>().Play(state, fade: 0.05f);
    }

    private bool IsSuspended(WeaponBehavior weapon)
    {
        FPSRigidBodyWalker walker = FPSPlayerComponent.FPSWalkerComponent;
        if (walker.canRun || walker.proneMove)
            dzSprintState = true;
        else if (weapon.canShoot && Time.Now > weapon.recoveryTime + weapon.recoveryTimeAmt + ResumeDelay)
            dzSprintState = false;
        return dzSprintState || walker.climbing || FPSPlayerComponent.zoomed;
    }

    private void AimFreely(WeaponBehavior weapon)
    {
        InputControl input = FPSPlayerComponent.InputComponent;
        float yaw = sumX + input.lookX * horizontalSpeed;
        float pitch = sumY - input.lookY * verticalSpeed;
        sumX = Math.Clamp(yaw, -weapon.horizontalDZ, weapon.horizontalDZ);
        sumY = Math.Clamp(pitch, -weapon.verticalDZUpper, weapon.verticalDZLower);

        float viewSpeed = MouseLookComponent.sensitivityAmt * Time.Scale;
        if (yaw != sumX)
            MouseLookComponent.rotationX += input.lookX * viewSpeed;
        if (pitch != sumY)
            MouseLookComponent.rotationY += input.lookY * viewSpeed;
    }

    private void ReturnToMiddle()
    {
        // The view turns to where the weapon pointed, so that the aim stays on its target.
        if (deadzoneLooking)
        {
            MouseLookComponent.rotationX += sumX;
            MouseLookComponent.rotationY -= sumY;
        }

        float share = neutralSpeed * Time.SmoothDelta / Clock.NominalFrame;
        (sumX, sumY) = (Maths.Lerp(sumX, 0f, share), Maths.Lerp(sumY, 0f, share));
    }
}
