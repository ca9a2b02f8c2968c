/*
 * Charges on the clock of PowerUp, then runs a burst in timed steps. FlamerButtonWork remembers
 * the current weapon and takes the flame thrower, DoThis lights it 1.5 seconds later, and DoThis2
 * ends the burst after 5 more and hands the old weapon back. Between those two, flag makes Frame
 * do the firing. The buy panel is a separate path: it stops time until HandleShowResult grants the
 * gun and sets time running.
 */
namespace Saltline.Game;

/// <summary>The flame-thrower power-up: a timed burst, after which the player has the earlier weapon back.</summary>
public sealed class FlamerScript : PowerUp
{
    private const int ChargeSeconds = 30;
    private const float DrawSeconds = 1.5f;
    private const float BurnSeconds = 5f;

    public SceneObject FlamerButtonInner = null!;
    public Button FlamerPanelOpenBtn = null!;
    public SceneObject FlamerBuyPanel = null!;

    /// <summary>What feeds the fire control; it is off during the burst.</summary>
    public Component FireTouch = null!;

    private bool flag;
    private int a;

    public static FlamerScript? instance
    {
        get => Hub.Get<FlamerScript>();
        private set => Hub.Set(value);
    }

    protected override float ChargePerSecond => 0.033f;

    private PlayerWeapons WeaponScr { get; set; } = null!;

    public void FlamerButtonWork()
    {
        // Must be read before TakeFlameThrower changes the weapon, or DoThis2 would bring back the
        // flame thrower itself.
        a = WeaponScr.currentWeapon;
        TakeFlameThrower();
        FireTouch.Enabled = false;
        After(DrawSeconds, DoThis);
    }

    public void OpenFlamerPanel()
    {
        FlamerBuyPanel.Show();
        Time.Scale = 0f;
    }

    /// <summary>The video's reward: the flame thrower for good.</summary>
    public void HandleShowResult()
    {
        TakeFlameThrower();
        Profile.SetInt(ProfileKeys.GunBought(WeaponSlots.FlameThrower), 1);
        FlamerBuyPanel.Hide();
        Time.Scale = 1f;
    }

    /// <summary>
    /// An earlier instance that still exists keeps the place; otherwise this one takes it.
    /// </summary>
    protected override void Wake() => instance = instance.IfExists() ?? this;

    protected override void FirstRun()
    {
        WeaponScr = Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();
        base.FirstRun();
    }

    protected override void Frame()
    {
        base.Frame();
        // Nothing fires while time is stopped, or while the player holds some other weapon during
        // the burst.
        if (flag && Time.Scale > 0f && WeaponScr.CurrentWeaponBehaviorComponent is { isFlamer: true } flamer)
            flamer.FlameThrowerFunction();
    }

    /// <summary>
    /// Thirty steps of 0.033 fill the ring to 0.99. The panel's button works while the charge runs,
    /// until OnReady turns it off.
    /// </summary>
    protected override void ResetCharge() => (timer, val, FlamerPanelOpenBtn.Enabled) = (ChargeSeconds, 0f, true);

    protected override void OnReady()
    {
        FlamerButtonInner.Show();
        FlamerPanelOpenBtn.Enabled = false;
    }

    private void TakeFlameThrower()
    {
        WeaponScr[WeaponSlots.FlameThrower].haveWeapon = true;
        WeaponScr.PickupGunWork(WeaponSlots.FlameThrower);
    }

    private void DoThis()
    {
        WeaponScr.CurrentWeaponBehaviorComponent.FirePrefab?.Show();
        flag = true;
        After(BurnSeconds, DoThis2);
    }

    private void DoThis2()
    {
        flag = false;
        FireTouch.Enabled = true;

        // Left alight, it would be burning already when next drawn.
        WeaponScr[WeaponSlots.FlameThrower].FirePrefab?.Hide();
        WeaponScr.RevivalGun(a);
    }
}
