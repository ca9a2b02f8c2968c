/*
 * Every frame CastAimRay sends a ray along the camera's view and lets it colour the crosshair,
 * show the target's health and fire the weapon by itself. UpdateZoom runs later in the frame, only
 * with a weapon in hand, and turns the zoom button into the shared zoomed flag. Blocking, the
 * crosshair and the view kick all read that flag.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    private const float AimRange = 200f;

    // A leaning or third-person camera stands outside the player's own colliders.
    private static readonly LayerMask AimMask = LayerMask.All.Without(
        Layers.IgnoreAim,
        Layers.Player,
        Layers.Lean,
        Layers.Teammate
    );

    /// <summary>Shows the health of the soldier under the crosshair.</summary>
    public Label HPText = null!;

    private int? shownTargetHealth;
    private bool zoomIsDown;
    private float zoomStart = -2f;
    private float zoomStopTime = -2f;

    public bool zoomed { get; set; }

    private void CastAimRay()
    {
        bool onFlesh =
            Physics.CastRay(mainCamTransform.Position, mainCamTransform.Forward, out RayHit hit, AimRange, AimMask)
            && hit.Object.Tag == Tags.Flesh;
        aimColour = onFlesh ? Colour.Red : Colour.Green;

        // A limb's collider leads through LocationDamage to the soldier that owns it; a part
        // without that link stands for itself.
        SceneObject? target = onFlesh ? hit.Object.Get<LocationDamage>()?.AIComponent?.Owner ?? hit.Object : null;
        if (target?.Get<CharacterDamage>() is not { } health || target.Get<AI>() is not { } brain)
        {
            HPText.Owner.Hide();
            return;
        }

        ShowTargetHealth(health, brain.isEnemy);
        if (brain.isEnemy && health.hitPoints > 0f)
            AutoShoot();
    }

    private void ShowTargetHealth(CharacterDamage health, bool isEnemy)
    {
        HPText.Owner.Show();
        HPText.Colour = isEnemy ? Colour.Red : Colour.Green;
        // Rounding up keeps a barely living target above zero: 0.4 points at a divisor of 1 read
        // as 1%.
        int percent = (int)MathF.Ceiling(health.hitPoints / health.HealthDivisor);
        if (shownTargetHealth != percent)
            (shownTargetHealth, HPText.Text) = (percent, $"HP: {percent}%");
    }

    private void AutoShoot()
    {
        // A fire request restarts time, which would end a pause or run out the revive countdown.
        if (Time.Scale <= 0f || !IsAlive || Profile.GetInt(ProfileKeys.AutoShoot) != 1)
            return;
        // Each of its shots would put off a blow that the player asks for, or cut one short.
        if (InputComponent.meleePress)
            return;
        if (
            PlayerWeaponsComponent.CurrentWeaponBehaviorComponent is
            { isFlamer: false, isGrenade: false, WantsToStrike: false } weapon
        )
            weapon.Fire();
    }

    private void UpdateZoom(WeaponBehavior weapon)
    {
        // After a blocked hit CanZoom refuses until the button is let go, so holding it on cannot
        // raise the guard again.
        if (!InputComponent.zoomHold)
            blockState = false;

        bool isDown = InputComponent.zoomHold && CanZoom(weapon);
        // A press flips the zoom at once, and a release ends it only after a long hold, so a tap
        // toggles. Time.Now runs at the scaled rate, hence the scaled limit: 0.4 real seconds at
        // scale 0.35 are 0.14.
        if (isDown && !zoomIsDown)
            (zoomStart, zoomed) = (Time.Now, !zoomed);
        else if (!isDown && zoomIsDown && Time.Now - zoomStart > IronsightsComponent.zoomMode.LongestTap() * Time.Scale)
            zoomed = false;
        zoomIsDown = isDown;

        if (FPSWalkerComponent.proneMove)
            zoomed = false;
        // Renewed on each zoomed frame, this ends up as the moment when zoom stopped, from which
        // the crosshair's return is counted.
        if (zoomed)
            zoomStopTime = Time.Now;
    }

    private bool CanZoom(WeaponBehavior weapon) =>
        weapon.canZoom
        && !blockState
        && !IronsightsComponent.reloading
        && FPSWalkerComponent is { proneMove: false, hideWeapon: false };
}
