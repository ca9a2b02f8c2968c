namespace Saltline.Game;

/// <summary>The player's hub: health, aim, zoom and bullet time, and the links to the rest of the rig.</summary>
public sealed partial class FPSPlayer : Component
{
    private const float LevelFadeLength = 1.5f;

    private static readonly (int, int)[] LayersThatPass =
    [
        (Layers.Player, Layers.Shell),
        (Layers.Player, Layers.Teammate),
        (Layers.Shell, Layers.Shell),
        (Layers.Weapon, PhysicsWorld.SkippedLayer),
        (Layers.Weapon, Layers.Npc),
        (Layers.Weapon, Layers.Shell),
        (Layers.Weapon, Layers.Player),
        (Layers.Weapon, Layers.World),
    ];

    public SceneObject canvasObj = null!;
    public LevelLoadFade levelLoadFadeRef = null!;
    public AmmoText AmmoText = null!;

    /// <summary>A hint, which goes once the grenade button has been held.</summary>
    public SceneObject? GrenadeTutorial;
    public AudioSource otherfx = null!;
    public AudioSource hitmarkfx = null!;

    public CameraControl CameraControlComponent { get; private set; } = null!;
    public SceneObject mainCamTransform => CameraControlComponent.Owner;
    public SceneObject weaponObj => CameraControlComponent.weaponObj;
    public InputControl InputComponent { get; private set; } = null!;
    public FPSRigidBodyWalker FPSWalkerComponent { get; private set; } = null!;
    public Ironsights IronsightsComponent { get; private set; } = null!;
    public SmoothMouseLook MouseLookComponent { get; private set; } = null!;
    public MainMenu MainMenuComponent { get; private set; } = null!;
    public PlayerWeapons PlayerWeaponsComponent { get; private set; } = null!;
    public WeaponEffects WeaponEffectsComponent { get; private set; } = null!;
    public WeaponPivot WeaponPivotComponent { get; private set; } = null!;

    /// <summary>The held weapon, as the weapon switcher last set it.</summary>
    public WeaponBehavior? WeaponBehaviorComponent { get; set; }

    /// <summary>Freezes the input and the movement while the level is being left.</summary>
    public bool restarting { get; set; }

    // The links are made on waking, so that any component's first run can follow them.
    protected override void Wake()
    {
        CameraControlComponent = CameraControl.Main;
        InputComponent = Owner.Require<InputControl>();
        FPSWalkerComponent = Owner.Require<FPSRigidBodyWalker>();
        IronsightsComponent = Owner.Require<Ironsights>();
        MouseLookComponent = mainCamTransform.Parent!.Require<SmoothMouseLook>();
        MainMenuComponent = mainCamTransform.Parent.Require<MainMenu>();
        PlayerWeaponsComponent = weaponObj.Require<PlayerWeapons>();
        WeaponEffectsComponent = weaponObj.Require<WeaponEffects>();
        WeaponPivotComponent = weaponObj.GetBeneath<WeaponPivot>()!;
        Listen(DieMessage, Die);
    }

    protected override void FirstRun()
    {
        PainColor = painFadeComponent.painImageComponent.Colour;
        painFadeComponent.Owner.Hide();
        canvasObj.Show();
        Time.Scale = 1f;
        foreach ((int a, int b) in LayersThatPass)
            Physics.IgnoreLayers(a, b);
        levelLoadFadeRef.FadeAndLoadLevel(Colour.Black, LevelFadeLength);
        SetUpCrosshair();
    }

    protected override void Frame()
    {
        SizeCrosshair();
        CastAimRay();
        HandleMenuAndPauseKeys();
        RunBulletTime();
        Regenerate();
        GoHungryAndThirsty();
        if (WeaponBehaviorComponent is not { } weapon)
            return;
        (AmmoText.ammoGui, AmmoText.ammoGui2, AmmoText.showMags) = (weapon.bulletsLeft, weapon.ammo, weapon.doReload);
        UpdateZoom(weapon);
        UpdateHitmarker(weapon);
        ShowOrHideCrosshair(weapon);
        CastUseRay(weapon);
    }

    protected override void AfterFrame()
    {
        ShowHealth();
        PlaceCrosshair();
    }

    // A scene that is left in slowed time must not hand its short steps on.
    protected override void OnDestroyed() => Time.StepLength = Clock.NominalStep;
}
