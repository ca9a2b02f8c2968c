/*
 * Draws the crosshair and the hit marker from state that other steps leave behind: aimColour from
 * the aim ray, zoomStopTime from the zoom and showsPickupReticle from the use ray. SetUpCrosshair
 * must run first, since it saves the reticle's alpha before ShowOrHideCrosshair begins to
 * overwrite it. Size, visibility and colour are settled in Frame, while PlaceCrosshair waits for
 * AfterFrame and moves both images together.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    public const string CrosshairLarge = "CrosshairLarge";
    public const string CrosshairSmall = "CrosshairSmall";

    private const float HitMarkerTime = 0.3f;
    private const float HitMarkerAlpha = 0.7f;
    private const float CrosshairReturnDelay = 0.2f;

    public Image crosshairUiImage = null!;
    public Image hitmarkerUiImage = null!;
    public bool crosshairEnabled = true;
    public Sprite aimingReticle = null!;
    public Sprite hitmarkerReticle = null!;
    public Sprite pickupReticle = null!;
    public Colour pickupReticleColor = Colour.White;
    public Colour reticleColor = Colour.White;
    public Colour hitmarkerColor = Colour.White;
    public AudioClip? hitMarker;

    private Colour aimColour = Colour.Green;
    private float initialReticleAlpha;
    /// <summary>
    /// Holds the last size played, so that the animation starts only on a change and not on every
    /// frame.
    /// </summary>
    private bool crosshairIsSmall = true;
    private bool showsPickupReticle;
    /// <summary>
    /// Far enough in the past that no marker shows at the start.
    /// </summary>
    private float hitTime = -10f;
    private bool hitMarkerState;

    /// <summary>The crosshair shows where the weapon points, in place of the screen's centre.</summary>
    public bool raycastCrosshair { get; set; }

    /// <summary>Called on every damaging hit that the player lands.</summary>
    public void UpdateHitTime() => (hitTime, hitMarkerState) = (Time.Now, false);

    public void MakeSmallCrosshair() => crosshairUiImage.Owner.Require<Animator>().Play(CrosshairSmall);

    public void MakeLargeCrosshair() => crosshairUiImage.Owner.Require<Animator>().Play(CrosshairLarge);

    /// <summary>The aiming reticle, or else the one for something that can be picked up.</summary>
    public void UpdateReticle(bool aiming)
    {
        showsPickupReticle = !aiming;
        crosshairUiImage.Sprite = aiming ? aimingReticle : pickupReticle;
    }

    private void SetUpCrosshair()
    {
        UpdateReticle(aiming: true);
        initialReticleAlpha = reticleColor.A;
        pickupReticleColor.A = 0.95f;
        hitmarkerUiImage.Sprite = hitmarkerReticle;
        hitmarkerUiImage.Colour = hitmarkerColor.WithAlpha(HitMarkerAlpha);
        hitmarkerUiImage.Enabled = false;
    }

    private void SizeCrosshair()
    {
        // Judged by the movement input and not by speed, so a player who is merely carried along
        // keeps the small crosshair.
        bool still = FPSWalkerComponent is { inputX: 0f, inputY: 0f };
        if (crosshairIsSmall == still)
            return;
        crosshairIsSmall = still;
        if (still)
            MakeSmallCrosshair();
        else
            MakeLargeCrosshair();
    }

    private void UpdateHitmarker(WeaponBehavior weapon)
    {
        // The flag lets the sound play once for each hit. With a melee weapon the marker stays
        // pending until its 0.3 seconds have run out.
        if (Time.Now > hitTime + HitMarkerTime)
            hitmarkerUiImage.Enabled = false;
        else if (!hitMarkerState && weapon is { meleeSwingDelay: 0f, meleeActive: false })
        {
            hitMarkerState = true;
            hitmarkerUiImage.Enabled = true;
            hitmarkfx.PlayOneShot(hitMarker);
        }
    }

    private void ShowOrHideCrosshair(WeaponBehavior weapon)
    {
        bool isGun = weapon is { meleeSwingDelay: 0f, unarmed: false };
        bool looksDownSights =
            zoomed
            && !IronsightsComponent.dzAiming
            && !CameraControlComponent.thirdPersonActive
            && weapon is { showZoomedCrosshair: false, zoomIsBlock: false };
        // When neither branch applies, the image stays as it was. That keeps the crosshair hidden
        // for 0.2 seconds after the sights are lowered, though dead-zone aiming brings it back at
        // once.
        if (isGun && (IronsightsComponent.reloading || looksDownSights))
            crosshairUiImage.Enabled = false;
        else if (IronsightsComponent.dzAiming || Time.Now > zoomStopTime + CrosshairReturnDelay)
            crosshairUiImage.Enabled = true;

        // Of reticleColor only the alpha reaches the screen, as the hue comes from aimColour. The
        // pickup reticle keeps its own alpha and so shows even where the aiming one is faded to 0.
        reticleColor.A = ReticleAlpha(weapon);
        crosshairUiImage.Colour = showsPickupReticle ? pickupReticleColor : aimColour.WithAlpha(reticleColor.A);
    }

    private float ReticleAlpha(WeaponBehavior weapon)
    {
        if (!crosshairEnabled || !weapon.showAimingCrosshair)
            return 0f;
        // A crosshair that wanders from the centre must be easy to find.
        return WeaponPivotComponent.deadzoneLooking || raycastCrosshair ? 1f : initialReticleAlpha;
    }

    private void PlaceCrosshair()
    {
        Vector2 point = Anchors.Centre;
        // AfterFrame also runs with no weapon held, so the weapon is tested here; without one, or
        // unarmed, the crosshair stays in the centre.
        if ((MouseLookComponent.dzAiming || raycastCrosshair) && WeaponBehaviorComponent is { unarmed: false } weapon)
            point = mainCamTransform.Require<Camera>().WorldToViewport(PointedAt(weapon)).AsVector4().AsVector2();
        crosshairUiImage.Owner.Require<UiRect>().Anchor = point;
        hitmarkerUiImage.Owner.Require<UiRect>().Anchor = point;
    }

    /// <summary>
    /// The ray leaves the camera but follows the weapon's direction. If it meets nothing within 100
    /// units, a point 200 units along the weapon pivot stands in, so there is always something to
    /// project.
    /// </summary>
    private Vector3 PointedAt(WeaponBehavior weapon) =>
        Physics.CastRay(mainCamTransform.Position, weapon.weaponLookDirection, out RayHit hit, 100f, rayMask)
            ? hit.Point
            : weapon.origin + WeaponPivotComponent.childTransform.Forward * AimRange;
}
