/*
 * Defines the Facebook app events and a substitute adapter that only logs a warning for each.
 * Inject puts the substitute in the hub, so callers find the interface there.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>The app events of the Facebook SDK.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// All three arguments are required, which sets this apart from the inherited SendCustom: a
    /// call with a name and parameters alone goes to that one.
    /// </summary>
    void SendCustom(string? eventName, double? valueToSum, EventParameters? parameters);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string method);
    void SendCompletedTutorial(bool success);
    void SendSpentCredits(string item, double amount);
    void SendUnlockedAchievement(string description);
}

/// <inheritdoc cref="NullAnalyticsService"/>
public sealed class NullFacebookAnalyticsService() : NullAnalyticsService("facebook"), IFacebookAnalyticsService
{
    public static void Inject() => Quorrel.RegisterService(new NullFacebookAnalyticsService());

    /// <summary>
    /// Ends in the same warning as the inherited SendCustom; the sum is not read.
    /// </summary>
    public void SendCustom(string? eventName, double? valueToSum, EventParameters? parameters) => Warn();
    public void SendAchievedLevel(string level) => Warn();
    public void SendCompletedRegistration(string method) => Warn();
    public void SendCompletedTutorial(bool success) => Warn();
    public void SendSpentCredits(string item, double amount) => Warn();
    public void SendUnlockedAchievement(string description) => Warn();
}
