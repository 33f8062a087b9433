/*
 * Defines one method for each predefined Firebase event, so that callers supply the fixed values
 * as typed arguments and need no entry name. An adapter is taken from the hub by this interface.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>Firebase's predefined events. Extra parameters go out beside the fixed ones.</summary>
public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SendAppOpen(EventParameters? extraParameters = null);

    void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string currency,
        EventParameters? extraParameters = null);

    /// <summary>
    /// A whole number binds to this overload and a fractional one to the next: 5 goes out as a
    /// long, 5.0 as a double.
    /// </summary>
    void SendEarnVirtualCurrency(string currency, long amount, EventParameters? extraParameters = null);
    void SendEarnVirtualCurrency(string currency, double amount, EventParameters? extraParameters = null);
    void SendLevelStart(string levelName, EventParameters? extraParameters = null);
    void SendLevelEnd(string levelName, bool success, EventParameters? extraParameters = null);
    void SendLevelUp(long level, EventParameters? extraParameters = null);
    /// <summary>
    /// A bare null as the second argument does not compile, since it fits both character here and
    /// extraParameters above.
    /// </summary>
    void SendLevelUp(long level, string character, EventParameters? extraParameters = null);
    void SendScreenView(string screenClass, string screenName, EventParameters? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, long amount, EventParameters? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, double amount, EventParameters? extraParameters = null);
    void SendTutorialBegin(EventParameters? extraParameters = null);
    void SendTutorialEnd(EventParameters? extraParameters = null);
}
