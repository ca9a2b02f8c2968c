namespace Saltline.Game;

/// <summary>One day's gift: coins, or else a gun.</summary>
public readonly record struct DailyGift(int Coins = 0, int? Gun = null);

/// <summary>Seven gifts in a fixed order, one for each period. The last repeats.</summary>
public sealed class DailyReward() : WallClockTimer(ProfileKeys.FirstDay, ProfileKeys.LastRewarded)
{
    // The children of a day's button.
    private const int ClaimedChild = 1;
    private const int DueChild = 2;

    public Button[] rewardButton = [];
    public Label? displayText;
    public Template[] rewardPopups = [];

    /// <summary>Shown only while the next gift is not yet due.</summary>
    public SceneObject? skipButton;

    private (int Hours, int Minutes, int Seconds)? shownWait;

    public static IReadOnlyList<DailyGift> Gifts { get; } =
    [new(Coins: 500), new(Gun: 5), new(Coins: 1000), new(Gun: 9), new(Coins: 12000), new(Gun: 0), new(Gun: 14)];

    private int Day => Profile.GetIndex(ProfileKeys.Day, Gifts.Count);

    public void GetReward()
    {
        int day = Day;
        ShowClaimed(day + 1);
        rewardButton[day].Enabled = false;
        if (!canGetReward)
            return;

        if (Gifts[day].Gun is { } gun)
            Profile.SetInt(ProfileKeys.GunBought(gun), 1);
        else
            Profile.AddInt(ProfileKeys.Coins, Gifts[day].Coins);
        Scene.Spawn(rewardPopups[day]);
        Profile.SetInt(ProfileKeys.Day, Math.Min(day + 1, Gifts.Count - 1));
        StartPeriod();
    }

    /// <summary>A watched video makes the next gift due at once.</summary>
    public void HandleShowResult() => Stamp(0);

    protected override void FirstRun()
    {
        if (Profile.GetInt(ProfileKeys.FirstDay) != 0)
            ShowClaimed(Day);
        base.FirstRun();
    }

    protected override void Frame()
    {
        Button today = rewardButton[Day];
        today.Interactable = CanGetReward();
        skipButton?.Active = !canGetReward;
        if (canGetReward)
            ShowDue(today);
        else
            ShowWait();
    }

    private static void Mark(Button day, bool claimed) =>
        (day.Owner.Children[ClaimedChild].Active, day.Owner.Children[DueChild].Active) = (claimed, !claimed);

    private void ShowClaimed(int days)
    {
        for (int i = 0; i < days; i++)
            Mark(rewardButton[i], claimed: true);
    }

    private void ShowDue(Button today)
    {
        // The last day's button was switched off by its own earlier claim.
        today.Enabled = true;
        Mark(today, claimed: false);
        displayText?.Text = "Claim Today's Reward!";
        shownWait = null;
    }

    private void ShowWait()
    {
        int whole = (int)secondsLeft;
        (int Hours, int Minutes, int Seconds) wait = (
            whole / 3600,
            whole % 3600 / 60,
            Math.Min(Maths.RoundToInt(secondsLeft % 60f), 59)
        );
        if (wait == shownWait)
            return;
        shownWait = wait;
        displayText?.Text = $"Reward in \"{wait.Hours:00}h {wait.Minutes:00}m {wait.Seconds:00}s\"";
    }
}
