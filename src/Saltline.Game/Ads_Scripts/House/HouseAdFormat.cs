namespace Saltline.Game;

/// <summary>What the formats of <see cref="HouseAds"/> share: loading, clicks, and events that come after the call.</summary>
public abstract class HouseAdFormat : Component
{
    public string Format = "";

    /// <summary>Where a click on the ad leads.</summary>
    public string Link = "";

    private readonly Queue<Action> pending = [];

    public AdEvents Events { get; } = new();

    protected override bool RunsWhileHeld => true;

    protected override void Frame()
    {
        for (int due = pending.Count; due > 0; due--)
            pending.Dequeue()();
    }

    protected void Later(Action work) => pending.Enqueue(work);

    protected void Raise(Action<AdInfo>? handlers, string unitId) =>
        Later(() => handlers?.Invoke(new AdInfo(HouseAds.Name, unitId, Format, Revenue: 0)));

    protected void Raise(Action<AdError>? handlers, string unitId, AdErrorCode code) =>
        Later(() => handlers?.Invoke(new AdError(unitId, code)));

    /// <summary>Tells whether the load succeeds.</summary>
    protected bool ReportLoad(string unitId)
    {
        if (unitId == "")
            Raise(Events.LoadFailed, unitId, AdErrorCode.InvalidAdUnitId);
        else
            Raise(Events.Loaded, unitId);
        return unitId != "";
    }

    protected void FollowLink(string unitId)
    {
        Raise(Events.Clicked, unitId);
        Platform.OpenLink(Link);
    }
}
