/*
 * Sells the next entry of Table for coins and repaints the panel from the saved count of talents.
 * UnlocksTalent saves the purchase at once, then leaves the visible result to two timers: Checking
 * at 2.5 seconds repaints the buttons and ends the animation, and EnableUpgrade at 4.5 seconds
 * shows the reward. The reward panel is picked by i, which Checking sets, so UpgradeTime must stay
 * shorter than RewardDelay.
 */
namespace Saltline.Game;

/// <summary>Sells six talents in a fixed order. They raise the combat level that the menu shows, and nothing else.</summary>
public sealed class Talents : Component
{
    public const string UpgradeState = "TalentsAnim";
    public const float UpgradeTime = 2.5f;
    public const int LevelPerTalent = 50;

    private const float RewardDelay = 4.5f;
    private const float GlowTime = 1f;

    // A talent's button has these children: the locked look, the unlocked look, another of each, and an effect.
    private const int EffectChild = 4;
    private static readonly bool[] ChildrenWhenUnlocked = [false, true, false, true, true];

    public SceneObject TalentsPanel = null!;
    public SceneObject UpgradeRewardPanel = null!;
    public Button[] TalentsButton = [];
    public SceneObject[] GlowyInner = [];
    public SceneObject[] RewardsPanel = [];
    public Label TalentPrice = null!;
    public Label TalentsCount = null!;
    public Label PlayerTalentsCount = null!;
    public Label StatTalentsCount = null!;
    public Label CombatLevelText = null!;
    public Button UpgradeButton = null!;

    /// <summary>The button of the talent unlocked last.</summary>
    private int i;

    /// <summary>In the order of purchase.</summary>
    public static IReadOnlyList<(int Button, int Cost)> Table { get; } =
    [(3, 0), (5, 2000), (0, 4000), (2, 8000), (4, 12000), (1, 16000)];

    /// <summary>
    /// The count runs from 0 to Table.Count, which is seven values for six talents, hence the + 1.
    /// </summary>
    public static int Owned(ProfileStore profile) => profile.GetIndex(ProfileKeys.TalentsNumber, Table.Count + 1);

    public void UnlocksTalent()
    {
        // The number owned is also the index of the next talent: with 2 owned, Table[2] sells
        // button 0 for 4000.
        int owned = Owned(Profile);
        if (owned == Table.Count)
            return;
        if (Profile.GetInt(ProfileKeys.Coins) < Table[owned].Cost)
        {
            Owner.Require<MenuScript>().MenuButtonsWork(MenuPages.Shop);
            return;
        }

        Profile.SetInt(ProfileKeys.TalentsNumber, owned + 1);
        Profile.AddInt(ProfileKeys.Coins, -Table[owned].Cost);
        After(UpgradeTime, Checking);
        After(RewardDelay, EnableUpgrade);
        // Blocks another purchase until Checking runs, and enables the animator before Play is
        // called on it.
        SetUpgrading(true);
        TalentsPanel.Require<Animator>().Play(UpgradeState);
        Profile.SetInt(ProfileKeys.IsShowTalent, 1);
    }

    public void CloseRewardPanel()
    {
        UpgradeRewardPanel.Hide();
        // No panel has index -1, so this leaves none shown.
        RewardsPanel.ShowOnly(-1);
    }

    protected override void FirstRun()
    {
        // With none owned, i would still be 0, and Checking would light the glow of a button that
        // was not bought.
        if (Owned(Profile) > 0)
            Checking();
        Profile.SetInt(ProfileKeys.IsShowTalent, 0);
    }

    private void Checking()
    {
        int owned = Owned(Profile);
        TalentsCount.Text = $"Upgraded {owned} times";
        PlayerTalentsCount.Text = StatTalentsCount.Text = owned.ToString();
        CombatLevelText.Text = (owned * LevelPerTalent).ToString();

        // Runs in order of purchase, so i ends at the newest talent: with 3 owned it passes 3 and
        // 5 and stops at 0.
        for (int talent = 0; talent < owned; talent++)
            UnlockTalent(talent);
        GlowyInner[i].Show();
        After(GlowTime, DisableGlow);

        // With all six owned there is no Table[6], so the price goes blank and the button is
        // hidden.
        TalentPrice.Text = owned < Table.Count ? Table[owned].Cost.ToString() : "";
        UpgradeButton.Owner.Active = owned < Table.Count;
        UnlockedTalents();
    }

    private void UnlockTalent(int talent)
    {
        i = Table[talent].Button;
        TalentsButton[i].Interactable = false;
        for (int child = 0; child < ChildrenWhenUnlocked.Length; child++)
            TalentsButton[i].Owner.Children[child].Active = ChildrenWhenUnlocked[child];
    }

    private void UnlockedTalents()
    {
        SetUpgrading(false);
        // UnlockTalent has just switched this child on for the owned talents, so the hiding has to
        // come after that loop.
        foreach (Button button in TalentsButton)
            button.Owner.Children[EffectChild].Hide();
    }

    private void SetUpgrading(bool upgrading)
    {
        TalentsPanel.Require<AudioSource>().Enabled = TalentsPanel.Require<Animator>().Enabled = upgrading;
        UpgradeButton.Interactable = !upgrading;
    }

    /// <summary>
    /// Finds the same glow that Checking lit, because i changes only in the next Checking, at least
    /// UpgradeTime after a new purchase, and GlowTime is shorter.
    /// </summary>
    private void DisableGlow() => GlowyInner[i].Hide();

    private void EnableUpgrade()
    {
        UpgradeRewardPanel.Show();
        RewardsPanel.ShowOnly(i);
    }
}
