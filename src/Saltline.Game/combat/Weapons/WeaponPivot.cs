namespace Saltline.Game;

/// <summary>
/// Turns the weapon apart from the view: within the dead zone of free aim, ahead of a turn, and by the jolt of a jump.
/// </summary>
public sealed class WeaponPivot : Component
{
    /// <summary>Free aim comes back this long after the weapon is up again.</summary>
    private const float ResumeDelay = 0.1f;

    /// <summary>A leading weapon points where the view will be in this many seconds.</summary>
    private const float LeadAhead = 0.04f;
    private const float WidestLead = 7f;
    private const float LeadSmoothing = 0.12f;

    public bool noDeadzoneAiming;
    public float verticalSpeed = 1f;
    public float horizontalSpeed = 1f;

    /// <summary>The share of the way back to the middle that the weapon covers in a nominal frame.</summary>
    public float neutralSpeed = 0.2f;

    /// <summary>A weapon that zooms to this field of view or less is always brought to the eye.</summary>
    public float maxFreeAimFOV = 15f;
    public bool swayLeadingFollowCrosshair = true;

    /// <summary>The point that the weapon turns about, as a sibling of this object.</summary>
    public SceneObject pivot = null!;

    private FPSPlayer FPSPlayerComponent = null!;
    private SmoothMouseLook MouseLookComponent = null!;
    private bool freeAimWanted;
    private bool wasDeadzoneZooming;
    private bool dzSprintState;
    private float sumX;
    private float sumY;
    private float leadRoll;
    private float leadPitch;
    private Vector2 leadSpeed;

    /// <summary>The weapon is being aimed freely.</summary>
    public bool deadzoneLooking { get; private set; }

    /// <summary>Zooming leaves the weapon at the hip, to be aimed freely.</summary>
    public bool deadzoneZooming { get; private set; }

    public bool swayLeadingMode { get; private set; }

    /// <summary>The weapon goes ahead of a turn at present, where it would lag behind.</summary>
    public bool IsLeading { get; private set; }

    /// <summary>Angles that its animator drives.</summary>
    public Vector3 animOffsetTarg { get; set; }

    /// <summary>The object that free aim pitches.</summary>
    public SceneObject childTransform => Owner.Children[0];

    private bool IsFirstPerson => !FPSPlayerComponent.CameraControlComponent.thirdPersonActive;

    /// <summary>The degrees by which this frame's look input would turn the view.</summary>
    private Vector2 LookStep =>
        new Vector2(FPSPlayerComponent.InputComponent.lookX, FPSPlayerComponent.InputComponent.lookY)
        * (MouseLookComponent.sensitivityAmt * Time.Scale);

    public void ToggleDeadzoneZooming()
    {
        wasDeadzoneZooming = deadzoneZooming = !deadzoneZooming;
        freeAimWanted &= !deadzoneZooming;
    }

    public void ToggleSwayLeadingMode() => swayLeadingMode = !swayLeadingMode;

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

        bool free = ChooseFreeAim(weapon);
        if (free)
            AimFreely(weapon);
        else
            ReturnToMiddle();
        MouseLookComponent.dzAiming = deadzoneLooking = free;

        Lead();
        TurnAboutPivot(Owner, Vector3.Up * (sumX + leadRoll));
        TurnAboutPivot(childTransform, Vector3.Right * (sumY + leadPitch));
    }

    private void Jolt(string state)
    {
        if (FPSPlayerComponent.FPSWalkerComponent.jumpingAnims)
            Owner.Require<Animator>().Play(state, fade: 0.05f);
    }

    private bool ChooseFreeAim(WeaponBehavior weapon)
    {
        FPSPlayer player = FPSPlayerComponent;
        bool allowed = IsFirstPerson && !noDeadzoneAiming;
        if (allowed && player.InputComponent.deadzonePress)
            (freeAimWanted, deadzoneZooming) = (!freeAimWanted, freeAimWanted && wasDeadzoneZooming);
        freeAimWanted &= allowed;

        bool zoomsFreely = allowed && deadzoneZooming && !weapon.zoomIsBlock && weapon.zoomFOV > maxFreeAimFOV;
        player.IronsightsComponent.dzAiming = player.zoomed && zoomsFreely;
        return !IsSuspended(weapon) && !weapon.unarmed && (player.zoomed ? zoomsFreely : freeAimWanted);
    }

    private bool IsSuspended(WeaponBehavior weapon)
    {
        FPSRigidBodyWalker walker = FPSPlayerComponent.FPSWalkerComponent;
        if (walker.canRun || walker.proneMove)
            dzSprintState = true;
        else if (weapon.canShoot && Time.Now > weapon.recoveryTime + weapon.recoveryTimeAmt + ResumeDelay)
            dzSprintState = false;
        return dzSprintState || walker.climbing;
    }

    private void AimFreely(WeaponBehavior weapon)
    {
        InputControl input = FPSPlayerComponent.InputComponent;
        float yaw = sumX + input.lookX * horizontalSpeed;
        float pitch = sumY - input.lookY * verticalSpeed;
        sumX = Math.Clamp(yaw, -weapon.horizontalDZ, weapon.horizontalDZ);
        sumY = Math.Clamp(pitch, -weapon.verticalDZUpper, weapon.verticalDZLower);

        if (yaw != sumX)
            HorizontalLook();
        if (pitch != sumY)
            VerticalLook();
    }

    private void HorizontalLook() => MouseLookComponent.rotationX += LookStep.X;

    private void VerticalLook() => MouseLookComponent.rotationY += LookStep.Y;

    private void Lead()
    {
        bool atEase = FPSPlayerComponent is { zoomed: false, FPSWalkerComponent.sprintActive: false };
        IsLeading = swayLeadingMode && IsFirstPerson && atEase && !deadzoneLooking;
        FPSPlayerComponent.raycastCrosshair = IsLeading && swayLeadingFollowCrosshair;
        Vector2 lead = IsLeading ? LookStep * (LeadAhead / Time.Delta) : Vector2.Zero;
        leadRoll = Follow(leadRoll, lead.X, ref leadSpeed.X);
        leadPitch = Follow(leadPitch, -lead.Y, ref leadSpeed.Y);

        float Follow(float angle, float wanted, ref float speed) =>
            Maths.SmoothDamp(angle, Math.Clamp(wanted, -WidestLead, WidestLead), ref speed, LeadSmoothing, Time.Delta);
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
