/*
 * Turns the weapon's state into what the player sees: the HUD text, the model's scale and tint,
 * and the angles it is carried at. SetUpModel records the rest pose that Present and Roll later
 * return to, so it has to run before them. SmoothGunAngles turns the owner object towards
 * gunAnglesTarget, while Roll turns only the mesh beneath it, so the two rotations add up. Both
 * keep their smoothing speeds in fields between calls.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>
    /// Third person shrinks the mesh to this scale instead of switching it off, and Present
    /// restores the recorded scale on return.
    /// </summary>
    private const float HiddenScale = 0.001f;
    private const float ThirdPersonReadyShare = 0.2f;
    private const float ShadeTestLength = 200f;

    public string GunName = "";
    public Sprite? GunImage;
    public Image? GunImageOnCanvas;
    public Label? GunNameOnCanvas;
    public Label? GunAmmoOnCanvas;

    /// <summary>Darkens the model where the sun does not reach the player.</summary>
    public bool shadeWeapon;
    /// <summary>
    /// Seconds between two rays towards the sun. The tint still fades on each call in between.
    /// </summary>
    public float updateInterval = 0.25f;

    /// <summary>The sun is not looked for, and <see cref="shaded"/> stays as it is set.</summary>
    public bool manualShadingMode;
    public bool shaded;
    public Renderer? ignoreMeshShading;

    /// <summary>The point that a weapon without a muzzle strikes from and rolls about.</summary>
    public SceneObject? shotOrigin;
    /// <summary>
    /// Used only when shotOrigin is null and there is a muzzle flash; origin then lies this far
    /// behind the flash.
    /// </summary>
    public float shotOriginDist = 0.5f;

    private List<MeshRenderer> meshRenderers = [];
    /// <summary>
    /// The HUD text is kept with the two counts it was built from, so a new string is made only
    /// when one of them changes. The -1 pair matches no real count, which forces the first build.
    /// </summary>
    private (int Magazine, int Reserve, string Text) ammoLine = (-1, -1, "");
    private Vector3 weaponMeshInitalPos;
    private Vector3 initialWeaponMeshScale;
    private Vector3 gunAngles;
    private Vector3 gunAngleVel;
    private Colour smoothedColor = Colour.White;
    private float lastUpdate;
    private float initialRollAngle;
    private float weapRollAmtSmoothed;
    private float rollAngleVel;
    private float strafeSmoothed;

    /// <summary>The angles that the weapon is carried at, as its animator drives them.</summary>
    public Vector3 gunAnglesTarget { get; set; }

    public Vector3 weaponLookDirection { get; private set; } = Vector3.Forward;

    /// <summary>Where its shots seem to start.</summary>
    public Vector3 origin =>
        shotOrigin?.Position
        ?? (muzzleFlash is null ? Owner.Position : muzzleFlash.Position - muzzleFlash.Forward * shotOriginDist);

    /// <summary>Puts the weapon and the camera back at rest after a change of view.</summary>
    internal void ResetAnimations()
    {
        AnimatorComponent.SetTrigger(CarryTriggers.IdleForward);
        gunAnglesTarget = CameraControlComponent.CameraAnglesAnim = Vector3.Zero;
        // A step of 0 or 1 rounds passes this test, a magazine-sized step does not. Empty hands
        // are left out here as in CancelWeaponPull.
        if (bulletsToReload < 2 && weaponNumber != WeaponSlots.EmptyHands)
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Neutral);
        CameraControlComponent.Play(CameraTriggers.Idle);
    }

    private void SetUpModel()
    {
        // The rest pose must be read before Present or Roll changes the mesh. Read after third
        // person had shrunk it, the scale would be 0.001 and the weapon would stay tiny in first
        // person.
        weaponMeshInitalPos = weaponMesh.LocalPosition;
        initialWeaponMeshScale = weaponMesh.LocalScale;
        initialRollAngle = weaponMesh.LocalEuler.Z;
        meshRenderers = weaponMesh.GetAllBeneath<MeshRenderer>(includeHidden: true);
        // A renderer left out of this list is never tinted by Shade.
        meshRenderers.RemoveAll(renderer => renderer == ignoreMeshShading);
        firstPersonNozzle = FirePrefab?.LocalPosition ?? default;
        FPmuzzleRenderer = muzzleFlash?.Get<Renderer>();
        muzzleLightComponent = muzzleLightObj?.Get<Light>();
        // Starts the smoothed angles on the target, so the weapon does not swing into place from
        // zero.
        Owner.LocalEuler = gunAngles = gunAnglesTarget;
    }

    private void ShowOnHud()
    {
        if ((ammoLine.Magazine, ammoLine.Reserve) != (bulletsLeft, ammo))
            ammoLine = (bulletsLeft, ammo, $"{bulletsLeft}/{ammo}");
        GunNameOnCanvas?.Text = GunName;
        GunImageOnCanvas?.Sprite = GunImage;
        GunAmmoOnCanvas?.Text = ammoLine.Text;
    }

    private void Present()
    {
        // The parent is asked because SmoothGunAngles keeps turning the owner itself, which would
        // mix the carrying animation into the look direction.
        weaponLookDirection = (Owner.Parent ?? Owner).Forward;
        weaponMesh.LocalScale = IsThirdPerson ? new Vector3(HiddenScale) : initialWeaponMeshScale;
        if (IsThirdPerson)
            readyTimeAmt = readyTime * ThirdPersonReadyShare;
        HideIfSpent();
        Shade();
        PlaceFlame();
    }

    private void Shade()
    {
        if (!shadeWeapon || PlayerWeaponsComponent.sunLightObj is not { } sun)
            return;

        // The ray is limited to one per updateInterval. In manual mode it is skipped, and shaded
        // is used below as it was set.
        if (!manualShadingMode && Time.Now > lastUpdate + updateInterval)
        {
            lastUpdate = Time.Now;
            // The ray starts a little below the camera and runs against the sun's forward
            // direction. A hit within ShadeTestLength on bulletMask means shade; triggers do not
            // count.
            Vector3 litPos = mainCamTransform.Position - mainCamTransform.Up * 0.25f;
            shaded = Physics.CastRay(litPos, -sun.Forward, out _, ShadeTestLength, bulletMask, Triggers.Ignore);
        }

        Colour wanted = shaded ? PlayerWeaponsComponent.shadeColor : Colour.White;
        // Covers a share of the remaining distance per call: with a delta of 0.02 that is 10
        // percent, so the tint fades instead of jumping.
        smoothedColor = Colour.Lerp(smoothedColor, wanted, 5f * Time.SmoothDelta);
        foreach (MeshRenderer renderer in meshRenderers)
            renderer.Material.Tint = smoothedColor;
    }

    private void SmoothGunAngles()
    {
        if (unarmed)
            return;

        Vector3 target = gunAnglesTarget + Vector3.Up * WeaponPivotComponent.animOffsetTarg.Y;
        gunAngles = new Vector3(
            Follow(gunAngles.X, target.X, ref gunAngleVel.X),
            Follow(gunAngles.Y, target.Y, ref gunAngleVel.Y),
            Follow(gunAngles.Z, target.Z, ref gunAngleVel.Z)
        );
        Owner.LocalEuler = gunAngles;

        // Each axis passes its own speed by reference, so the three do not disturb one another.
        // The angle version takes the short way round: from 350 to 10 it turns 20 degrees, not
        // 340.
        float Follow(float angle, float wanted, ref float speed) =>
            Maths.SmoothDampAngle(angle, wanted, ref speed, 0.14f, Time.SmoothDelta);
    }

    private void Roll()
    {
        float delta = Time.SmoothDelta;
        weapRollAmtSmoothed = Maths.SmoothDampAngle(weapRollAmtSmoothed, PoseRoll(), ref rollAngleVel, 0.1f, delta);
        strafeSmoothed = Maths.Lerp(strafeSmoothed, FPSWalkerComponent.inputX, 7f * delta);
        float rollRot =
            initialRollAngle
            + weapRollAmtSmoothed
            + IronsightsComponent.side * rollSwayAmt
            + WeaponPivotComponent.animOffsetTarg.Z
            - strafeSmoothed * strafeRoll
            - IronsightsComponent.BobAngles.Z;

        // Orbiting about a point away from the mesh's centre shifts its position as well as its
        // roll. While aiming, that shift is worked off at 0.05 units per second.
        if (FPSPlayerComponent.zoomed && !zoomIsBlock)
            weaponMesh.LocalPosition = Vectors.MoveTowards(
                weaponMesh.LocalPosition,
                weaponMeshInitalPos,
                0.05f * delta
            );
        // The muzzle flash is preferred here, whereas origin prefers shotOrigin. With neither
        // there is no axis, and the roll is not applied. Only the difference from the present roll
        // is turned, so repeated calls do not pile up.
        if ((muzzleFlash ?? shotOrigin) is { } axis)
            weaponMesh.Orbit(
                axis.Position,
                weaponMesh.Forward,
                Maths.AngleDifference(weaponMesh.LocalEuler.Z, rollRot)
            );
    }

    private float PoseRoll()
    {
        // For the length of fireRate after a shot the pose roll aims for zero, even while blocking
        // or able to backstab.
        if (SinceShot <= fireRate)
            return 0f;
        if (FPSPlayerComponent.canBackstab)
            return backstabRoll;
        return zoomIsBlock && FPSPlayerComponent.zoomed ? blockRoll : 0f;
    }
}
