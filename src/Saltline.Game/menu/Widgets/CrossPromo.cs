/*
 * ShowIcon puts up the current icon and link and schedules ChangeIcon, which advances the index
 * and calls ShowIcon again, so the two keep each other going. The index is kept in the profile,
 * and Icons and IconURLs are matched by position.
 */
namespace Saltline.Game;

/// <summary>Shows promotions in turn on its image, each with its link. It hides itself when offline.</summary>
public sealed class CrossPromo : Component
{
    private const float Interval = 2.5f;

    public Sprite[] Icons = [];
    public string[] IconURLs = [];

    private string LinkToOpen = "";

    private int IconNum => Profile.GetIndex(ProfileKeys.IconNum, Icons.Length);

    public void OpenCrossPromoLink()
    {
        if (Platform.IsNetworkReachable)
            Platform.OpenLink(LinkToOpen);
    }

    protected override void FirstRun()
    {
        if (!Platform.IsNetworkReachable)
            Owner.Hide();
        ShowIcon();
    }

    private void ChangeIcon()
    {
        // Wraps at the end: with 3 icons, 2 is followed by 0.
        Profile.SetInt(ProfileKeys.IconNum, (IconNum + 1) % Icons.Length);
        ShowIcon();
    }

    private void ShowIcon()
    {
        Owner.Require<Image>().Sprite = Icons[IconNum];
        LinkToOpen = IconURLs[IconNum];
        After(Interval, ChangeIcon);
    }
}
