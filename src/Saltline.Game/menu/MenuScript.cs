/*
 * Starts the menu in FirstRun and holds the instance that other code reaches it by. The order
 * there matters: level buttons are collected before they are unlocked, a new profile is filled
 * before settings are read from it, and progress is shown last, once the open levels are known.
 */
namespace Saltline.Game;

/// <summary>Runs the campaign menu. Missions still read its mode after its scene has gone.</summary>
public sealed partial class MenuScript : Component
{
    private const int StartsBetweenRatings = 3;

    public Label VersionText = null!;
    public SceneObject LockedImageOfTalents = null!;
    public Button?[] TalentsButton = [];
    public SceneObject LockedImageOfDailyReward = null!;
    public Button DailyRewardButton = null!;

    public static MenuScript? Instance
    {
        get => Hub.Get<MenuScript>();
        private set => Hub.Set(value, outlivesScene: true);
    }

    protected override void FirstRun()
    {
        CountStart();
        Time.Scale = 1f;
        VersionText.Text = $"Version {Platform.Version}";
        FillUpLevelButtonsArray();
        // A live instance is kept, so a second menu does not take its place.
        if (!Instance.Exists())
            Instance = this;
        UnlockLevels();
        UnlockGunsCheck();
        // Nothing chosen yet (0) puts card 1's rifle in the hand, so the page opens on that card.
        SelectedGun = Math.Max(Profile.GetIndex(ProfileKeys.SelectedWeapon, Guns.Length), 1);

        if (Profile.GetInt(ProfileKeys.FirstInstall) == 0)
        {
            FirstInstall.Write(Profile);
            MenuButtonsWork(MenuPages.DailyRewardsOpen);
        }

        RestoreSettings();
        // Comes after the first-install page, so a page asked for by a mission opens later than
        // that one.
        if (MenuPages.ForRequest(GameStat.CheckString) is { } page)
            MenuButtonsWork(page);
        LiftLocks();
        // The clamp turns a stored 0 into map 1 and a number too high into the last map. The call
        // then stores the result.
        ModeSelectionButtonsWork(Math.Clamp(Profile.GetInt(ProfileKeys.SelectedMap), 1, CampaignMap.All.Count));
        ShowProgress();
    }

    private void CountStart()
    {
        // Counts 1, 2, 3: the third start opens the rating panel and sets the count back to 0.
        Profile.AddInt(ProfileKeys.RateUsValue, 1);
        if (Profile.GetInt(ProfileKeys.RateUsValue) != StartsBetweenRatings)
            return;
        OpenRatePanel();
        Profile.SetInt(ProfileKeys.RateUsValue, 0);
    }

    private void LiftLocks()
    {
        // Talents wait for their key to be 1, while the daily reward below opens without a
        // condition.
        if (Profile.GetInt(ProfileKeys.TalentsUnlocked) == 1)
        {
            LockedImageOfTalents.Hide();
            foreach (Button? button in TalentsButton)
                button?.Interactable = true;
        }
        LockedImageOfDailyReward.Hide();
        DailyRewardButton.Interactable = true;
    }
}
