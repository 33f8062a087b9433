/*
 * Defines the GameAnalytics events and a substitute adapter that only logs a warning for each. The
 * substitute reports Initialized to the hub without starting anything, so it does not delay the
 * other adapters.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>The events of GameAnalytics.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// A null value means that none was given, which differs from an explicit 0.
    /// </summary>
    void SendDesignEvent(string name, double? value = null, EventParameters? fields = null);
    void SendErrorEvent(string message, EventParameters? fields = null);
    void SendResourceEvent(string currency, double amount, string item, EventParameters? fields = null);
    void SendAdEvent(string action, string placement, EventParameters? fields = null);
    /// <summary>
    /// The path is an ordered list, so its parts go in as separate strings; score is optional in
    /// the same way as the value above.
    /// </summary>
    void SendProgressionEvent(string status, IReadOnlyList<string> path, int? score = null, EventParameters? fields = null);
    void SendImpressionEvent(string network, EventParameters? fields = null);
}

/// <inheritdoc cref="NullAnalyticsService"/>
public sealed class NullGameAnalyticsService() : NullAnalyticsService("game"), IGameAnalyticsService
{
    /// <summary>
    /// Each call registers another object, so one call before the hub's start is enough.
    /// </summary>
    public static void Inject() => Quorrel.RegisterService(new NullGameAnalyticsService());

    public void SendDesignEvent(string name, double? value = null, EventParameters? fields = null) => Warn();
    public void SendErrorEvent(string message, EventParameters? fields = null) => Warn();
    public void SendResourceEvent(string currency, double amount, string item, EventParameters? fields = null) => Warn();
    public void SendAdEvent(string action, string placement, EventParameters? fields = null) => Warn();
    public void SendProgressionEvent(string status, IReadOnlyList<string> path, int? score = null, EventParameters? fields = null) =>
        Warn();
    public void SendImpressionEvent(string network, EventParameters? fields = null) => Warn();
}
