/*
 * Defines what an Adjust adapter offers beyond plain events: ad revenue, conversion values and
 * attribution. Callers take it from the hub by this interface, the same type that makes
 * QuorrelUtility.GetToken choose an event's adjustToken.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>Told whenever the install's attribution changes.</summary>
public delegate void AttributionChangedDelegate(IAttributionInfo attribution);

/// <summary>Revenue and attribution through Adjust.</summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    void SendAdRevenue(double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string currency);
    void SendAdRevenue(string? source, string? payload);
    void SendECPMEvent(string? eventName, double ecpm, string currency);
    void UpdateConversion(int conversionValue);
    IAttributionInfo GetAttribution();
    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
}
