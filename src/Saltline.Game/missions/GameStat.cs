/*
 * Holds the state that the other parts of the mission share: the level being played, the open
 * panel and whether play is over. Wake chooses and shows the level and takes up a request left by
 * the previous scene; FirstRun then applies settings and fills the labels. Panels go through Open
 * and Close, which switch the player's canvas and the time scale together. A win and an exit both
 * go through EndPlay, which sets IsOver and shields the player.
 */
namespace Saltline.Game;

/// <summary>The hub of a mission: it starts the level, and runs pause, the offers, the win, the fail and the exits.</summary>
public sealed partial class GameStat : Component
{
    private const int OfferedGuns = 3;
    private const int FirstOfferedSlot = 2;
    private const float TryGunDelay = 2f;
    private const float TryWeaponDelay = 1f;

    /// <summary>The campaign map, from 1 to 4, whose stored level is played; 0 outside the campaign.</summary>
    public int Map;

    public SceneObject[] Levels = [];
    public FPSPlayer PlayerScr = null!;
    public Canvas PlayerCanvas = null!;
    public SceneObject PausePanel = null!;
    public SceneObject InAppPanel = null!;
    public SceneObject RewardedVideoGunPanel = null!;
    public SceneObject[] GunImages = [];
    public Label GrenadeCount = null!;
    public Label VersionText = null!;

    private int GunNumber;

    public static GameStat? instance
    {
        get => Hub.Get<GameStat>();
        private set => Hub.Set(value);
    }

    /// <summary>The page request that the next scene finds: one of <see cref="PageRequests"/>, or "".</summary>
    public static string CheckString
    {
        get => World.Current.Shared<Requests>().First;
        set => World.Current.Shared<Requests>().First = value;
    }

    public static string CheckString2
    {
        get => World.Current.Shared<Requests>().Second;
        set => World.Current.Shared<Requests>().Second = value;
    }

    /// <summary>
    /// Zero-based index into Levels, set in Wake because EnemyCounter reads it in its FirstRun.
    /// Next stores the following index in the profile and leaves this one alone.
    /// </summary>
    public int SelectedLevel { get; private set; }

    /// <summary>The mission has been won, or is being left.</summary>
    public bool IsOver { get; private set; }

    public LevelManager Level => Levels[SelectedLevel].Require<LevelManager>();

    /// <summary>
    /// Searched for at each use; the scene must hold an object of this name with a PlayerWeapons on
    /// it.
    /// </summary>
    private PlayerWeapons Weapons => Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();

    public void Pause() => Open(PausePanel);

    public void Resume() => Close(PausePanel);

    public void OpenInGameShop() => Open(InAppPanel);

    public void CloseInGameShop() => Close(InAppPanel);

    public void OpenRewardedGunPanel()
    {
        // One number picks both picture and gun: 1 shows the second image, and GiveWeapon then
        // hands out slot 2 + 1 = 3.
        GunNumber = Random.Range(0, OfferedGuns);
        for (int i = 0; i < GunImages.Length; i++)
            GunImages[i].Active = i == GunNumber;
        Open(RewardedVideoGunPanel);
    }

    public void OnCrossRewardedGunPanel() => Close(RewardedVideoGunPanel);

    public void OnTryItNow()
    {
        // The two seconds start to count once Close sets time running.
        After(TryGunDelay, GiveWeapon);
        Close(RewardedVideoGunPanel);
    }

    public void OnTryWeapon()
    {
        After(TryWeaponDelay, GiveWeaponOnTryWeapon);
        PlayerCanvas.Enabled = true;
        Time.Scale = 1f;
    }

    /// <summary>The fight goes on behind a win or a loading panel, but must neither kill the player nor slow time.</summary>
    internal void ShieldPlayer()
    {
        PlayerScr.invulnerable = true;
        // Bars new bullet time, while the two lines below end any slowdown already under way.
        PlayerScr.allowBulletTime = false;
        Time.Scale = 1f;
        Time.StepLength = Clock.NominalStep;
    }

    protected override void Wake()
    {
        // The request is read before it is cleared, and cleared so that a later load does not hand
        // out the weapon again.
        if (CheckString == PageRequests.TryWeapon)
            OnTryWeapon();
        CheckString = "";
        instance = this;
        Time.Scale = 1f;
        // The stored index can lie past the end after the last level was won, so it is clamped:
        // with 10 levels, 10 becomes 9. Without a map the index stays 0.
        if (Map > 0)
            SelectedLevel = Math.Clamp(Profile.GetInt(ProfileKeys.SelectedLevel(Map)), 0, Levels.Length - 1);
        Levels[SelectedLevel].Show();
        World.FocusChanged += PauseWithoutFocus;
    }

    protected override void FirstRun()
    {
        if (Profile.GetInt(ProfileKeys.AnyLevel) == 1)
            HideNextButton();
        VersionText.Text = $"Version {Platform.Version}";
        ApplySettings();
        Time.Scale = 1f;
        if (CheckString2 == PageRequests.TryWeapon)
            OnCrossRewardedGunPanel();
        CheckString2 = "";
        GrenadeCount.Text = Profile.GetInt(ProfileKeys.Grenades).ToString();
        HealthBoxCount.Text = Profile.GetInt(ProfileKeys.MedKits).ToString();
    }

    /// <summary>
    /// Without this the event would go on calling a mission that is gone.
    /// </summary>
    protected override void OnDestroyed() => World.FocusChanged -= PauseWithoutFocus;

    private void PauseWithoutFocus(bool focused)
    {
        // An enabled canvas means play is on screen. Open disables it, so losing focus behind a
        // panel does not stack the pause panel on top.
        if (!focused && PlayerCanvas.Enabled && !Controls.PanelIsOpen && !World.IsHeld)
            Pause();
    }

    private void EndPlay()
    {
        IsOver = true;
        ShieldPlayer();
    }

    private void Open(SceneObject panel)
    {
        PlayerCanvas.Enabled = false;
        panel.Show();
        // Calls scheduled with After stand still too, until Close or EndPlay restores the scale.
        Time.Scale = 0f;
    }

    private void Close(SceneObject panel)
    {
        PlayerCanvas.Enabled = true;
        panel.Hide();
        Time.Scale = 1f;
    }

    private void GiveWeapon() => Weapons.PickupGunWork(FirstOfferedSlot + GunNumber);

    private void GiveWeaponOnTryWeapon() => Weapons.PickupGunWorkTryWeapon(WeaponSlots.TryWeapon);

    /// <summary>
    /// Kept with the world, so the texts outlast a scene load. Wake empties the first and FirstRun
    /// the second.
    /// </summary>
    private sealed class Requests
    {
        public string First { get; set; } = "";
        public string Second { get; set; } = "";
    }
}
