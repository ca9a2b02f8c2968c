/*
 * Defines the positions, error codes and event data that pass between the ad services and
 * Ads_Manager. HouseAdFormat takes the handlers as they stand when it queues an event, so they
 * must be added before the call that raises it.
 */
namespace Saltline.Game;

/// <summary>
/// The order matters, because Ads_Manager casts plain integers to these values.
/// </summary>
public enum AdPosition
{
    TopLeft,
    TopCentre,
    TopRight,
    Centre,
    CentreLeft,
    CentreRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}

public enum AdErrorCode
{
    InvalidAdUnitId,
    AdNotReady,
    AnotherAdIsShowing,
}

public sealed record AdInfo(string NetworkName, string UnitId, string Format, double Revenue);

public sealed record AdError(string UnitId, AdErrorCode Code);

/// <summary>What the service tells of the ads of one format.</summary>
public sealed class AdEvents
{
    public Action<AdInfo>? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action<AdError>? DisplayFailed { get; set; }
    public Action<AdInfo>? Clicked { get; set; }
    public Action<AdInfo>? Hidden { get; set; }
    public Action<AdInfo>? RevenuePaid { get; set; }
    public Action<AdInfo>? RewardReceived { get; set; }
}
