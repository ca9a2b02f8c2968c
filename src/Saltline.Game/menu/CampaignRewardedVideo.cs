namespace Saltline.Game;

/// <summary>What an offer's button binds together.</summary>
/// <param name="Prize">Names the reward on the panels.</param>
/// <param name="Loader">One of the loaders of <see cref="CampaignRewardedVideo"/>.</param>
/// <param name="Reward">Runs once, when the loader has finished.</param>
/// <param name="Declined">Runs if the confirm panel is closed instead.</param>
public sealed record VideoOffer(string Prize, Action Loader, Action Reward, Action? Declined = null);

/// <summary>The campaign's video offers, in the menu and in missions: a confirm panel, a loader, then the reward.</summary>
public sealed partial class CampaignRewardedVideo : Component
{
    /// <summary>In real seconds, since several offers are made while time stands still.</summary>
    public const float VideoTime = 7f;

    public SceneObject confirmPanel = null!;
    public SceneObject Loadingpanel = null!;
    public Label[] PrizeTexts = [];
    public Canvas? MainCanvas;

    private VideoOffer? pending;

    public static CampaignRewardedVideo? instance
    {
        get => Hub.Get<CampaignRewardedVideo>();
        private set => Hub.Set(value);
    }

    /// <summary>Asks the player first.</summary>
    public void Offer(VideoOffer offer)
    {
        if (Begin(offer))
            confirmPanel.Show();
    }

    /// <summary>Goes straight to the video, for a button whose own panel has already asked.</summary>
    public void Watch(VideoOffer offer)
    {
        if (Begin(offer))
            offer.Loader();
    }

    public void Confirm() => pending?.Loader();

    public void CloseConfirm()
    {
        MainCanvas?.Mode = CanvasMode.Camera;
        confirmPanel.Hide();
        Close()?.Declined?.Invoke();
    }

    /// <summary>Where a real video for a gun would be asked for. The loader stands in for it.</summary>
    public void ShowRewardedAdForGuns() { }

    public void LoadRewardedCoins() => Load(ShowRewardedCoins);

    public void LoadRewardedLevels() => Load(ShowRewardedLevels);

    public void LoadRewardedGuns() => Load(ShowRewardedGuns);

    public void LoadRewardedRevival() => Load(ShowRewardedRevival);

    public void LoadRewardedDoubleReward() => Load(ShowRewardedDouble);

    protected override void Wake() => instance = instance.IfExists() ?? this;

    protected override void FirstRun()
    {
        if (Scene.Name == SceneNames.Menu)
            Profile.SetInt(ProfileKeys.AnyLevel, 0);
    }

    private bool Begin(VideoOffer offer)
    {
        if (Loadingpanel.Active)
            return false;
        pending = offer;
        foreach (Label text in PrizeTexts)
            text.Text = offer.Prize;
        return true;
    }

    private VideoOffer? Close()
    {
        VideoOffer? offer = pending;
        pending = null;
        return offer;
    }

    private void Load(Action finish)
    {
        if (Loadingpanel.Active)
            return;
        confirmPanel.Hide();
        Loadingpanel.Show();
        StartSequence(Play(finish));
    }

    private IEnumerable<Wait> Play(Action finish)
    {
        yield return Wait.RealSeconds(VideoTime);
        finish();
        Close()?.Reward();
    }

    private void ShowRewardedCoins() => EndPopupVideo();

    private void ShowRewardedLevels() => EndPopupVideo();

    private void ShowRewardedGuns() => Loadingpanel.Hide();

    private void ShowRewardedRevival() => EndPopupVideo();

    private void ShowRewardedDouble() => EndPopupVideo();

    private void EndPopupVideo()
    {
        Loadingpanel.Hide();
        MainCanvas?.Mode = CanvasMode.Camera;
    }
}
