/*
 * Runs the held weapon's frame and switches everything that changes with the sights. Frame eases
 * the cameras' field of view and then calls MovePose, which picks a pose and comes back here
 * through EnterZoomedPose or EnterUnzoomedPose. These set the next field of view, its easing time,
 * the walker's zoom speed, the look sensitivity and the sound. Nothing happens until the weapon
 * switcher has set a weapon.
 */
namespace Saltline.Game;

/// <summary>Poses the held weapon, and drives the field of view, look speed and sounds that go with its sights.</summary>
public sealed partial class Ironsights : Component
{
    private const float UnzoomedFovTime = 0.18f;
    private const float ZoomedFovTime = 0.09f;

    public Camera? WeapCameraObj;
    public float defaultFov = 75f;
    public float sprintFov = 85f;
    /// <summary>
    /// The weapon's camera is narrower by this much: at the default 75 it sees 55.
    /// </summary>
    public float weaponCamFovDiff = 20f;
    public ButtonMode zoomMode = ButtonMode.Both;
    public AudioClip? sightsUpSnd;
    public AudioClip? sightsDownSnd;

    public float sprintStrafeRoll = 2f;
    public float walkStrafeRoll = 1f;
    public float lookRoll = 1f;
    public float btLookRoll = 1f;
    public float swimLookRoll = 1f;
    public float rollReturnSpeed = 4f;
    public float rollReturnSpeedSwim = 2f;

    private FPSPlayer player = null!;
    private FPSRigidBodyWalker walker = null!;
    private SmoothMouseLook look = null!;
    private Camera mainCamera = null!;
    private AudioSource aSource = null!;
    private float nextFov = 75f;
    private float fovSmoothSpeed = 0.15f;
    private float dampFov;
    /// <summary>
    /// Remembers the last sound's direction, since both Enter methods run in every frame of their
    /// pose.
    /// </summary>
    private bool sightsAreUp;

    /// <summary>The held weapon, as the weapon switcher last set it.</summary>
    public WeaponBehavior? WeaponBehaviorComponent { get; set; }

    public bool reloading { get; set; }

    /// <summary>Zoomed under free aim, where the weapon stays at the hip.</summary>
    public bool dzAiming { get; set; }

    public Vector2 camPositionBobAmt { get; private set; }
    public Vector3 camAngleBobAmt { get; private set; }

    /// <summary>The weapon's sway, sideways.</summary>
    public float side { get; set; }

    /// <summary>The weapon's sway, upwards.</summary>
    public float raise { get; set; }

    /// <summary>The weapon's dip on landing.</summary>
    public float jumpAmt { get; set; }

    protected override void FirstRun()
    {
        player = Owner.Require<FPSPlayer>();
        // Walker and look are taken from the player, so the player has to be found first.
        walker = player.FPSWalkerComponent;
        look = player.MouseLookComponent;
        mainCamera = player.mainCamTransform.Require<Camera>();
        aSource = Owner.Add<AudioSource>();
        nextFov = defaultFov;
    }

    protected override void Frame()
    {
        // Smoothing has no time to work with when the game is paused, so the pose is left as it
        // stands.
        if (Time.Scale <= 0f || Time.Delta <= 0f || WeaponBehaviorComponent is not { } weapon)
            return;
        // Comes before MovePose, so it eases towards the target chosen in the previous frame.
        EaseFieldOfView();
        MovePose(weapon);
    }

    private void EaseFieldOfView()
    {
        float fov = mainCamera.FieldOfView;
        // Uses the value read before easing, so the weapon's camera trails the main one by one
        // step.
        WeapCameraObj?.FieldOfView = fov - weaponCamFovDiff;
        mainCamera.FieldOfView = Maths.SmoothDamp(fov, nextFov, ref dampFov, fovSmoothSpeed, Time.Delta);
    }

    private void EnterZoomedPose(WeaponBehavior weapon, bool backstabbing)
    {
        fovSmoothSpeed = ZoomedFovTime;
        walker.zoomSpeed = !backstabbing;
        // A backstab borrows the pose alone: the field of view stays as movement chose it, and
        // sensitivity and sights are untouched.
        if (backstabbing)
            return;

        // Free aim wins over third person, and third person falls back to the normal zoom when its
        // own value is not above 0.
        if (dzAiming)
            nextFov = weapon.zoomFOVDz;
        else if (player.CameraControlComponent.thirdPersonActive && weapon.zoomFOVTp > 0f)
            nextFov = weapon.zoomFOVTp;
        else
            nextFov = weapon.zoomFOV;

        // A block is no aim, so it leaves the look speed as it was last set.
        if (!weapon.zoomIsBlock)
            look.sensitivityAmt = look.sensitivity * weapon.zoomSensitivity;
        MoveSights(weapon, up: true);
    }

    private void EnterUnzoomedPose(WeaponBehavior weapon)
    {
        fovSmoothSpeed = UnzoomedFovTime;
        walker.zoomSpeed = false;
        look.sensitivityAmt = look.sensitivity;
        MoveSights(weapon, up: false);
    }

    private void MoveSights(WeaponBehavior weapon, bool up)
    {
        // Weapons with a swing delay and empty hands make no sound, and leave the remembered state
        // unchanged.
        if (sightsAreUp == up || weapon.meleeSwingDelay != 0f || weapon.unarmed)
            return;
        sightsAreUp = up;
        // Lets the sound follow slowed time: at a scale of 0.5 it plays at half pitch.
        aSource.Pitch = Time.Scale;
        aSource.PlayOneShot(up ? sightsUpSnd : sightsDownSnd);
    }
}
