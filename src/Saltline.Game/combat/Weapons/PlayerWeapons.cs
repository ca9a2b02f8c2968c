namespace Saltline.Game;

/// <summary>The player's weapons, one to a slot: which is in hand, and how they are switched, given and dropped.</summary>
public sealed partial class PlayerWeapons : Component
{
    private const float SwitchLength = 0.87f;
    private const float LoweringTime = 0.2f;
    private const float SprintSwitchLength = 0.44f;

    /// <summary>A switch after a throw is dated back by this much, so that it is over sooner.</summary>
    private const float OffhandHeadStart = 0.5f;
    private const float SilentOpening = 1f;

    public SceneObject[] weaponOrder = [];
    public SceneObject[] grenadeOrder = [];

    /// <summary>The slot that is never dropped and never counted.</summary>
    public int backupWeapon = 1;
    public AudioClip? changesnd;
    public Colour waterMuzzleFlashColor = Colour.White;
    public SceneObject? sunLightObj;
    public Colour shadeColor = Colour.White;

    // For how long a shell rides along with the gun: as a rule, under free aim, and in bullet time.
    public float shellParentTime = 0.5f;
    public float shellDzParentTime = 0.1f;
    public float shellBtParentTime = 0.2f;

    private WeaponBehavior[] weaponBehaviors = [];
    private CameraControl CameraControlComponent = null!;
    private FPSPlayer FPSPlayerComponent = null!;
    private FPSRigidBodyWalker FPSWalkerComponent = null!;
    private Ironsights IronsightsComponent = null!;
    private InputControl InputComponent = null!;
    private AudioSource aSource = null!;

    /// <summary>The weapon that the mission began with.</summary>
    public int firstWeapon { get; private set; }

    public int currentWeapon { get; private set; }

    /// <summary>The slot to fall back on when the weapon in hand runs dry.</summary>
    public int Prev { get; set; }

    /// <summary>The owned weapons, without the empty hands and those that do not count.</summary>
    public int totalWeapons { get; private set; }

    public WeaponBehavior CurrentWeaponBehaviorComponent => this[currentWeapon];

    public float switchTime { get; private set; }
    public bool switching { get; private set; }
    public float sprintSwitchTime { get; internal set; }
    public bool sprintSwitching => Time.Now < sprintSwitchTime + SprintSwitchLength;

    /// <summary>Set by the camera when it changes between first and third person.</summary>
    public bool cameraToggleState { get; set; }

    /// <summary>For shots, for handling, and again for shots.</summary>
    internal AudioSource[] aSources { get; private set; } = [];

    private bool IsCarriedLow => FPSWalkerComponent.canRun || FPSWalkerComponent.proneMove;
    private AudioSource HandlingSource => aSources[1];

    public WeaponBehavior this[int slot] => weaponBehaviors[slot];

    /// <summary>Starts <see cref="SelectWeapon"/>.</summary>
    public void SwitchTo(int index, bool isOffhandThrow = false, bool endOffhandThrow = false) =>
        StartSequence(SelectWeapon(index, isOffhandThrow, endOffhandThrow));

    /// <summary>Lowers the weapon in hand and raises another, whether or not that one is owned.</summary>
    public IEnumerable<Wait> SelectWeapon(int index, bool isOffhandThrow, bool endOffhandThrow)
    {
        Lower(CurrentWeaponBehaviorComponent);

        // A grenade that is put away for another weapon would otherwise count as in hand for good.
        if (!isOffhandThrow)
            ForgetOffhandThrow();
        if (Time.SinceLoad > WeaponBehavior.LevelOpening)
        {
            bool tall = CurrentWeaponBehaviorComponent.verticalWeapon && !isOffhandThrow;
            IronsightsComponent.switchMove = tall ? -1.2f : -0.4f;
            yield return Wait.Seconds(LoweringTime);
        }

        foreach (WeaponBehavior other in weaponBehaviors)
        {
            if (other.weaponNumber != index)
                PutAway(other);
        }
        TakeInHand(this[index], endOffhandThrow);
    }

    public void UpdateTotalWeapons() =>
        totalWeapons = weaponBehaviors.Skip(1).Count(static weapon => weapon.haveWeapon && weapon.addsToTotalWeaps);

    protected override void Wake()
    {
        weaponBehaviors = Array.ConvertAll(weaponOrder, static weapon => weapon.Require<WeaponBehavior>());
        aSources = [.. Owner.Components.OfType<AudioSource>()];
        currentWeapon = firstWeapon = Prev = ChooseFirstWeapon();
    }

    protected override void FirstRun()
    {
        CameraControlComponent = CameraControl.Main;
        FPSPlayerComponent = CameraControlComponent.FPSPlayerComponent;
        FPSWalkerComponent = FPSPlayerComponent.FPSWalkerComponent;
        IronsightsComponent = FPSPlayerComponent.IronsightsComponent;
        InputComponent = FPSPlayerComponent.InputComponent;
        aSource = FPSPlayerComponent.Owner.Add<AudioSource>();
        sunLightObj ??= World.Graphics.Sun?.Owner;

        for (int slot = 0; slot < weaponBehaviors.Length; slot++)
            weaponBehaviors[slot].Link(this, slot);
        grenadeWeapon = GrenadeAt(0).weaponNumber;
        this[backupWeapon].droppable = this[backupWeapon].addsToTotalWeaps = false;
        this[firstWeapon].haveWeapon = true;
        SwitchTo(firstWeapon);
        UpdateTotalWeapons();
    }

    protected override void Frame()
    {
        if (cameraToggleState)
            CurrentWeaponBehaviorComponent.ResetAnimations();
        cameraToggleState = false;

        if (grenadeThrownState)
            SwitchTo(prevWepToGrenIndex, endOffhandThrow: true);
        else if (TakesInput())
            ReadInput();

        switching = Time.Now < switchTime + SwitchLength;
        if (Time.Scale <= 0f)
            HandlingSource.Pause();
        else
            HandlingSource.Resume();
    }

    protected override void AfterFrame() => Owner.Position = CameraControlComponent.Owner.Position;

    private int ChooseFirstWeapon()
    {
        if (Scene.Name is SceneNames.Sniper)
            return WeaponSlots.SniperRifle;
        if (Scene.Name is SceneNames.CoverFire)
            return WeaponSlots.DefaultRifle;

        if (Profile.GetInt(ProfileKeys.SelectedWeapon) == WeaponSlots.EmptyHands)
            Profile.SetInt(ProfileKeys.SelectedWeapon, WeaponSlots.DefaultRifle);
        return Math.Clamp(
            Profile.GetInt(ProfileKeys.SelectedWeapon),
            WeaponSlots.DefaultRifle,
            WeaponSlots.ShopGuns - 1
        );
    }

    private void Lower(WeaponBehavior outgoing)
    {
        dropWeapon = FPSPlayerComponent.zoomed = false;
        outgoing.Stow();
        switchTime = Time.Now;
        if (Time.SinceLoad > SilentOpening)
        {
            if (!offhandThrowActive && !displayingGrenade)
                aSource.PlayOneShot(changesnd);
            CameraControlComponent.Play(CameraTriggers.Switch);
        }
        if (outgoing.Owner.Active)
            Carry(outgoing, CarryTriggers.Switch);
    }

    private void PutAway(WeaponBehavior weapon)
    {
        weapon.Owner.Position = Owner.Position;
        weapon.sprintState = true;
        weapon.Owner.Hide();
    }

    private void TakeInHand(WeaponBehavior weapon, bool endOffhandThrow)
    {
        currentWeapon = weapon.weaponNumber;
        FPSPlayerComponent.WeaponBehaviorComponent = IronsightsComponent.WeaponBehaviorComponent = weapon;
        weapon.Owner.Show();
        if (endOffhandThrow)
            (weapon.isOffhandThrow, switchTime) = (true, Time.Now - OffhandHeadStart);
        weapon.InitializeWeapon();

        Vector3 place = weapon.Owner.LocalPosition;
        weapon.Owner.LocalPosition = place with { Y = 2f * place.Y - 0.3f };
        IronsightsComponent.switchMove = 0f;
        if (Time.SinceLoad > WeaponBehavior.LevelOpening)
            Carry(weapon, CarryTriggers.SwitchReverse);
        else
            weapon.AnimatorComponent.SetTrigger(CarryTriggers.IdleForward);
    }

    private void Carry(WeaponBehavior weapon, string standingTrigger)
    {
        weapon.sprintAnimState = IsCarriedLow;
        weapon.AnimatorComponent.SetTrigger(IsCarriedLow ? CarryTriggers.SprintBack : standingTrigger);
    }
}
