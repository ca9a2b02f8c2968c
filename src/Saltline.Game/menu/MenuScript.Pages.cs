/*
 * Opens and closes the menu's pages by name through MenuButtonsWork. Full pages go through
 * TurnPage, which swaps them with the main menu. Popups go through SetPopup, which leaves the main
 * menu as it is and changes the canvas mode instead. The campaign and weapons pages need more
 * steps and have methods of their own.
 */
namespace Saltline.Game;

public sealed partial class MenuScript
{
    public SceneObject MainMenu = null!;
    public SceneObject GameSelection = null!;
    public SceneObject WeaponSelection = null!;
    public SceneObject Settings = null!;
    public SceneObject Quit = null!;
    public SceneObject ShopPanel = null!;
    public SceneObject TalentsPanel = null!;
    public SceneObject TeamPanel = null!;
    public SceneObject RankingPanel = null!;
    public SceneObject StatPanel = null!;
    public SceneObject DailyRewardsPanel = null!;
    public SceneObject MultiplayerLoading = null!;
    public Template NoInternetPromp = null!;

    /// <summary>In overlay mode while a popup is open, which lifts it over the weapons canvas.</summary>
    public Canvas MainCanvas = null!;
    public SceneObject MainCanvasObject = null!;
    public SceneObject CameraObject = null!;
    public SceneObject WeaponsCanvas = null!;

    /// <param name="page">One of <see cref="MenuPages"/>; any other name does nothing.</param>
    public void MenuButtonsWork(string page)
    {
        switch (page)
        {
            case MenuPages.Campaign:
                OpenCampaign();
                break;
            case MenuPages.Weapons:
                OpenWeapons();
                break;
            case MenuPages.TeamOpen:
                TurnPage(TeamPanel, open: true);
                // TeamSelector must sit on the same object as this script.
                Owner.Require<TeamSelector>().ShowEquipped();
                break;
            case MenuPages.TeamClose:
                TurnPage(TeamPanel, open: false);
                break;
            // Open and close share a case, and the comparison gives the direction: TalentsOpen
            // yields true and TalentsClose false.
            case MenuPages.TalentsOpen or MenuPages.TalentsClose:
                TurnPage(TalentsPanel, page == MenuPages.TalentsOpen);
                break;
            case MenuPages.RankingOpen or MenuPages.RankingClose:
                TurnPage(RankingPanel, page == MenuPages.RankingOpen);
                break;
            case MenuPages.DailyRewardsOpen or MenuPages.DailyRewardsClose:
                TurnPage(DailyRewardsPanel, page == MenuPages.DailyRewardsOpen);
                break;
            case MenuPages.StatOpen or MenuPages.StatClose:
                TurnPage(StatPanel, page == MenuPages.StatOpen);
                break;
            case MenuPages.Quit or MenuPages.QuitNo:
                TurnPage(Quit, page == MenuPages.Quit);
                break;
            case MenuPages.Shop or MenuPages.ShopClose:
                // A popup makes no sound by itself, unlike TurnPage, so the click is played here.
                SetPopup(ShopPanel, page == MenuPages.Shop);
                PlayClickSound(MenuClick);
                break;
            case MenuPages.Settings:
                SetPopup(Settings, open: true);
                PlayClickSound(SettingClick);
                break;
            // No page is hidden here. The settings page itself is hidden by SettingsButtonWork
            // when it is given Back.
            case MenuPages.SettingsClose or MenuPages.ModeHome:
                MainCanvas.Mode = CanvasMode.Camera;
                PlayClickSound(MenuClick);
                break;
            case MenuPages.QuitYes:
                Platform.Quit();
                break;
        }
    }

    public void BackFromGameSelection() => TurnPage(GameSelection, open: false);

    public void MultiplayerBtnClick()
    {
        // Without a network the player gets only the prompt, and the music plays on.
        if (!Platform.IsNetworkReachable)
        {
            Scene.Spawn(NoInternetPromp);
            return;
        }
        MultiplayerLoading.Show();
        // Silences the source without touching the stored music choice, which RestoreSettings
        // applies again when a menu next starts.
        BGMusic.Volume = 0f;
    }

    /// <summary>
    /// The page and the main menu take opposite states, so closing a page brings the menu back. Use
    /// it only for pages that replace the menu.
    /// </summary>
    private void TurnPage(SceneObject page, bool open)
    {
        (page.Active, MainMenu.Active) = (open, !open);
        PlayClickSound(MenuClick);
    }

    /// <summary>
    /// The mode belongs to the one main canvas, so closing a popup returns it to camera mode even
    /// if another popup is still open.
    /// </summary>
    private void SetPopup(SceneObject popup, bool open)
    {
        popup.Active = open;
        MainCanvas.Mode = open ? CanvasMode.Overlay : CanvasMode.Camera;
    }

    private void OpenCampaign()
    {
        TurnPage(GameSelection, open: true);
        AdsLoading.Show();
        // The loading panel covers the wait, and ShowAdLoading takes it away after 8 seconds. The
        // level page is already active by then.
        After(LoadingTime, ShowAdLoading);
    }

    private void OpenWeapons()
    {
        TurnPage(WeaponSelection, open: true);
        MainCanvasObject.Hide();
        CameraObject.Hide();
        WeaponsCanvas.Show();
        // Refreshes the locks and shows the selected gun's card, whichever card was viewed last.
        OnFirstGun();
    }
}
