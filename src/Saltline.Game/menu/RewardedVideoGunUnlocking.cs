namespace Saltline.Game;

/// <summary>Counts the videos watched towards a gun, and gives the gun for the second.</summary>
public sealed class RewardedVideoGunUnlocking : Component
{
    public const int VideosForGun = 2;

    public Template? RewardPopup;

    public static RewardedVideoGunUnlocking? instance
    {
        get => Hub.Get<RewardedVideoGunUnlocking>();
        private set => Hub.Set(value);
    }

    /// <summary>The gun that the next video counts for.</summary>
    public int GunNum { get; set; }

    public void ShowRewardedAd() => CampaignRewardedVideo.instance.IfExists()?.ShowRewardedAdForGuns();

    public void HandleShowResult()
    {
        Profile.AddInt(ProfileKeys.RewardedAdForGun(GunNum), 1);
        if (Profile.GetInt(ProfileKeys.RewardedAdForGun(GunNum)) != VideosForGun)
            return;

        Profile.SetInt(ProfileKeys.GunBought(GunNum), 1);
        if (RewardPopup is not null)
            Scene.Spawn(RewardPopup);
        if (Scene.Name == SceneNames.Menu && MenuScript.Instance is { } menu)
            menu.Guns[menu.num].CheckUnlocking();
    }

    protected override void Wake() => instance = instance.IfExists() ?? this;
}
