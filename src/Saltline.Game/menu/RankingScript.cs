/*
 * Fills the ranking and statistics panels from the profile and lets the player change name and
 * avatar. FirstRun loads the name and avatar once, while OnEnabled rereads the kill figures at
 * each opening. ShowName and ShowAvatar copy the input field and IconNum to the labels and images,
 * so those two must be set before they are called.
 */
namespace Saltline.Game;

/// <summary>The player's name, avatar and lifetime figures. Nothing is fetched or sent.</summary>
public sealed class RankingScript : Component
{
    public const string PlayerId = "5314DG78023P36";
    /// <summary>
    /// The second figure of the counter: a name of 6 characters shows as "6/20".
    /// </summary>
    public const int LongestName = 20;

    public SceneObject Fade = null!;
    public Label PlayerKillsText = null!;
    public Label PlayerHeadshotText = null!;
    public Label StatKillsText = null!;
    public Label StatHeadshotText = null!;

    /// <summary>Each dims its tab while another is chosen.</summary>
    public SceneObject[] ButtonHighlighter = [];
    public SceneObject[] Windows = [];
    public SceneObject[] PlayerBars = [];

    public Label?[] PlayerNames = [];
    public InputField InputText = null!;
    public Label CharacterLimitText = null!;
    public Image?[] PlayeIcons = [];
    public SceneObject[] PlayerTicks = [];
    public Sprite[] IconsSprite = [];

    /// <summary>The avatar ticked on the panel, which is stored only when it is confirmed.</summary>
    private int IconNum;

    /// <summary>
    /// Moves the tick only. The number indexes both PlayerTicks and IconsSprite, so the two arrays
    /// must share one order.
    /// </summary>
    public void ClickOnIcon(int avatar)
    {
        IconNum = avatar;
        PlayerTicks.ShowOnly(avatar);
    }

    public void OKIcon()
    {
        Profile.SetInt(ProfileKeys.PlayerIcon, IconNum);
        ShowAvatar();
    }

    public void SetName()
    {
        Profile.SetString(ProfileKeys.PlayerName, InputText.Text);
        ShowName();
    }

    public void RankingButtonClick(int tab)
    {
        Fade.Replay();
        // The chosen tab is the one whose dimmer is switched off.
        for (int i = 0; i < ButtonHighlighter.Length; i++)
            ButtonHighlighter[i].Active = i != tab;
        Windows.ShowOnly(tab);
        PlayerBars.ShowOnly(tab);
    }

    public void CopyToClipBoard() => Platform.Clipboard = PlayerId;

    protected override void OnEnabled()
    {
        // Read on enabling, so kills made since the last visit are included.
        PlayerKillsText.Text = StatKillsText.Text = Profile.GetInt(ProfileKeys.TotalKills).ToString();
        PlayerHeadshotText.Text = StatHeadshotText.Text = Profile.GetInt(ProfileKeys.TotalHeadshots).ToString();
    }

    protected override void FirstRun()
    {
        InputText.Text = Profile.GetString(ProfileKeys.PlayerName);
        ShowName();
        // Sets IconNum, which ShowAvatar needs next, and ticks the stored avatar.
        ClickOnIcon(Profile.GetIndex(ProfileKeys.PlayerIcon, IconsSprite.Length));
        ShowAvatar();
    }

    private void ShowName()
    {
        // Empty entries in the array are skipped, here and in ShowAvatar.
        foreach (Label? name in PlayerNames)
            name?.Text = InputText.Text;
        CharacterLimitText.Text = $"{InputText.Text.Length}/{LongestName}";
    }

    private void ShowAvatar()
    {
        foreach (Image? icon in PlayeIcons)
            icon?.Sprite = IconsSprite[IconNum];
    }
}
