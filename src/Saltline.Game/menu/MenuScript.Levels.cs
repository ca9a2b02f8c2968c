/*
 * Handles the campaign's maps: it opens level buttons, shows progress and starts a level.
 * FillUpLevelButtonsArray has to run first, because UnlockLevels works on the arrays it builds.
 * UnlockLevels stores the highest open level of each map in the UnlockedLevel fields, and
 * ShowProgress reads those, so it comes after. SelectLevel records the level and mode, then two
 * timed steps lead to LoadGamePlayScene, which finds the scene by the mode.
 */
namespace Saltline.Game;

public sealed partial class MenuScript
{
    /// <summary>How long the loading panel shows before its last second.</summary>
    public const float LoadingTime = 8f;
    public const float FinalLoadingTime = 1f;

    // The children of a level button.
    private const int MarkerChild = 0;
    private const int LabelChild = 1;
    private const int LockChild = 2;

    public SceneObject AdsLoading = null!;
    public Image LoadingFill = null!;

    public SceneObject[] LevelMaps = [];
    public SceneObject[] LevelProgress = [];
    public SceneObject[] LevelSelecters = [];

    /// <summary>One for each map. Every child but the last is a level button.</summary>
    public SceneObject[] LevelButtonsParentObject = [];
    public SceneObject videoBtn1 = null!;
    public SceneObject videoBtn2 = null!;
    public SceneObject videoBtn3 = null!;
    public SceneObject videoBtn4 = null!;

    /// <summary>Maps 1, 2 and 3, the campaign's total, and map 4.</summary>
    public Label[] ProgressText = [];
    public Image[] ProgressBars = [];

    /// <summary>
    /// These four count from 0 and are copies of the profile's values, as fresh as the last
    /// UnlockLevels.
    /// </summary>
    private int UnlockedLevel_Map1;
    private int UnlockedLevel_Map2;
    private int UnlockedLevel_Map3;
    private int UnlockedLevel_Map4;

    /// <summary>One of <see cref="Modes"/> once a level has been started.</summary>
    public string SelectedMode { get; private set; } = "";

    public Button[] LevelButtons_Map1 { get; private set; } = [];
    public Button[] LevelButtons_Map2 { get; private set; } = [];
    public Button[] LevelButtons_Map3 { get; private set; } = [];
    public Button[] LevelButtons_Map4 { get; private set; } = [];

    /// <summary>
    /// Read from the profile on each use, so it follows ModeSelectionButtonsWork at once. Null when
    /// the stored number belongs to no map.
    /// </summary>
    private CampaignMap? SelectedMap => CampaignMap.Numbered(Profile.GetInt(ProfileKeys.SelectedMap));

    public static void OpenLevel(Button button)
    {
        button.Interactable = true;
        button.Owner.Children[LockChild].Hide();
    }

    public void ModeSelectionButtonsWork(int map)
    {
        PlayClickSound(MenuClick);
        // An unknown number must not reach the profile or the arrays below.
        if (CampaignMap.Numbered(map) is null)
            return;
        Profile.SetInt(ProfileKeys.SelectedMap, map);
        OpenSelectedLevelSelectionMap(map);
    }

    public void OpenSelectedLevelSelectionMap(int map)
    {
        // Maps count from 1 and the arrays from 0.
        LevelMaps.ShowOnly(map - 1);
        LevelProgress.ShowOnly(map - 1);
        LevelSelecters.ShowOnly(map - 1);
        UnlockLevels();
    }

    /// <summary>
    /// Can be called again after a reward. It only opens buttons and does not lock one that is
    /// already open.
    /// </summary>
    public void UnlockLevels()
    {
        UnlockedLevel_Map1 = RefreshMap(1, LevelButtons_Map1, videoBtn1);
        UnlockedLevel_Map2 = RefreshMap(2, LevelButtons_Map2, videoBtn2);
        UnlockedLevel_Map3 = RefreshMap(3, LevelButtons_Map3, videoBtn3);
        UnlockedLevel_Map4 = RefreshMap(4, LevelButtons_Map4, videoBtn4);
    }

    public void GetUnlockLevel()
    {
        // Adds to the stored level without an upper limit. RefreshMap copes with a value past the
        // last button.
        if (SelectedMap is { } map)
            Profile.AddInt(ProfileKeys.UnlockedLevel(map.Number), 1);
        UnlockLevels();
    }

    public void ShowProgress()
    {
        ShowProgress(0, UnlockedLevel_Map1, LevelButtons_Map1.Length);
        ShowProgress(1, UnlockedLevel_Map2, LevelButtons_Map2.Length);
        ShowProgress(2, UnlockedLevel_Map3, LevelButtons_Map3.Length);
        // Entry 3 belongs to the campaign's total, so map 4 takes entry 4.
        ShowProgress(4, UnlockedLevel_Map4, LevelButtons_Map4.Length);

        // Map 2 is no part of this total.
        int levels = LevelButtons_Map1.Length + LevelButtons_Map3.Length + LevelButtons_Map4.Length;
        ShowProgress(3, UnlockedLevel_Map1 + UnlockedLevel_Map3 + UnlockedLevel_Map4, levels);
    }

    public void SelectLevel(int level)
    {
        PlayClickSound(LevelSelectionClick);
        if (SelectedMap is { } map)
        {
            // Kept under the map's own key, so choosing a level on one map leaves the choice on
            // another alone.
            Profile.SetInt(ProfileKeys.SelectedLevel(map.Number), level);
            SelectedMode = map.Mode;
        }
        Profile.AddInt(ProfileKeys.Energy, -1);
        AdsLoading.Show();
        // ShowFinalLoading adds its own second, so the scene loads 8 + 1 = 9 seconds after the
        // click.
        After(LoadingTime, ShowFinalLoading);
    }

    /// <summary>Starts the highest open level of the chosen map.</summary>
    public void StartLevel() =>
        SelectLevel(SelectedMap is { } map ? Profile.GetInt(ProfileKeys.UnlockedLevel(map.Number)) : 0);

    private void ShowFinalLoading() => After(FinalLoadingTime, LoadGamePlayScene);

    private void LoadGamePlayScene()
    {
        // A mode that matches no map loads nothing.
        if (CampaignMap.All.FirstOrDefault(map => map.Mode == SelectedMode) is { } chosen)
            World.LoadScene(chosen.SceneName);
    }

    /// <summary>
    /// Ends the wait that OpenCampaign starts, and empties the bar for the next time the panel
    /// shows.
    /// </summary>
    private void ShowAdLoading()
    {
        AdsLoading.Hide();
        LoadingFill.FillAmount = 0f;
    }

    private void FillUpLevelButtonsArray()
    {
        LevelButtons_Map1 = LabelLevelButtons(1);
        LevelButtons_Map2 = LabelLevelButtons(2);
        LevelButtons_Map3 = LabelLevelButtons(3);
        LevelButtons_Map4 = LabelLevelButtons(4);
    }

    /// <summary>
    /// The order of the children sets the level numbers: the fifth button of map 2 has index 4 and
    /// reads "2-5". The last child is skipped because it need not have a Button, and Require is
    /// asked of the others.
    /// </summary>
    private Button[] LabelLevelButtons(int map)
    {
        Button[] buttons =
        [
            .. LevelButtonsParentObject[map - 1].Children.SkipLast(1).Select(child => child.Require<Button>()),
        ];
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Owner.Children[LabelChild].Require<Label>().Text = $"{map}-{i + 1}";
        return buttons;
    }

    /// <summary>Opens a map's buttons up to its highest open level, which is returned, and offers the next.</summary>
    private int RefreshMap(int map, Button[] buttons, SceneObject videoButton)
    {
        int highest = Profile.GetInt(ProfileKeys.UnlockedLevel(map));
        // The stored level is an index, so 3 opens four buttons, 0 to 3, and only button 3 gets
        // the marker. The second test stops the loop at the last button when the stored value is
        // larger.
        for (int i = 0; i <= highest && i < buttons.Length; i++)
        {
            OpenLevel(buttons[i]);
            buttons[i].Owner.Children[MarkerChild].Active = i == highest;
        }

        // A level that another reward has opened already is not offered again.
        if (highest >= buttons.Length - 1 || buttons.ElementAtOrDefault(highest + 1) is { Interactable: true })
            videoButton.Hide();
        else if (buttons.ElementAtOrDefault(highest + 1) is { } next)
        {
            // The one video button of the map is moved onto the next locked level, so it travels
            // along as levels open.
            next.Owner.AddChild(videoButton).Require<UiRect>().Offset = Vector2.Zero;
            videoButton.Show();
        }
        return highest;
    }

    /// <summary>
    /// The index of the highest open level equals the number of levels below it, and that is the
    /// figure shown. With 7 open of 40 the text is "7/40" and the bar is at 0.175. The cast
    /// matters, as whole-number division would give 0 until the map is complete.
    /// </summary>
    private void ShowProgress(int entry, int open, int levels)
    {
        ProgressText[entry].Text = $"{open}/{levels:00}";
        ProgressBars[entry].FillAmount = open / (float)levels;
    }
}
