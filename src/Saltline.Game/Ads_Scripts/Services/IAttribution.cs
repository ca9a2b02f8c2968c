/*
 * Defines the ad revenue record and the attribution service that receives it.
 */
namespace Saltline.Game;

public sealed record AdRevenueRecord(
    string Network,
    string MediationType,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> Extras
);

public interface IAttribution
{
    void LogAdRevenue(AdRevenueRecord record);
}
