namespace Saltline.Game;

/// <summary>An ad over the whole screen, which holds the scene still until it is closed.</summary>
public sealed class HouseFullScreenAds : HouseAdFormat, IFullScreenAds
{
    public SceneObject View = null!;

    /// <summary>Shown in turn, one at each showing.</summary>
    public SceneObject[] Creatives = [];

    /// <summary>How long it must be watched for a reward; 0 for an ad that gives none.</summary>
    public float RewardSeconds;

    /// <summary>Shown from the moment the reward is earned.</summary>
    public SceneObject? Earned;

    /// <summary>Shown until then.</summary>
    public SceneObject? NotYetEarned;

    private string? loadedUnit;
    private string? shownUnit;
    private float shownAt;
    private int showings;

    private bool IsEarned => RewardSeconds > 0f && Time.UnscaledNow - shownAt >= RewardSeconds;

    public void Load(string unitId) => loadedUnit = ReportLoad(unitId) ? unitId : null;

    public bool IsReady(string unitId) => loadedUnit == unitId;

    public void Show(string unitId)
    {
        if (!IsReady(unitId) || World.IsHeld)
        {
            Raise(Events.DisplayFailed, unitId, World.IsHeld ? AdErrorCode.AnotherAdIsShowing : AdErrorCode.AdNotReady);
            return;
        }

        (loadedUnit, shownUnit, shownAt) = (null, unitId, Time.UnscaledNow);
        for (int i = 0; i < Creatives.Length; i++)
            Creatives[i].Active = i == showings % Creatives.Length;
        showings++;
        ShowProgress();
        View.Show();
        World.IsHeld = true;
        Raise(Events.RevenuePaid, unitId);
    }

    public void Click()
    {
        if (shownUnit is not null)
            FollowLink(shownUnit);
    }

    public void Close()
    {
        if (shownUnit is null)
            return;
        View.Hide();
        World.IsHeld = false;
        if (IsEarned)
            Raise(Events.RewardReceived, shownUnit);
        Raise(Events.Hidden, shownUnit);
        shownUnit = null;
    }

    protected override void Frame()
    {
        base.Frame();
        if (shownUnit is not null)
            ShowProgress();
    }

    private void ShowProgress()
    {
        Earned?.Active = IsEarned;
        NotYetEarned?.Active = !IsEarned;
    }
}
