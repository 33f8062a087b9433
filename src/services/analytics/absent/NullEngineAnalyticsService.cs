/*
 * Defines the events of the engine's analytics service, together with a substitute adapter that
 * sends nothing. Inject enters the substitute in the hub, where it answers the start at once with
 * Initialized, though its Ready stays false. Callers can then take the interface from the hub and
 * call it as they would a working adapter; each event ends in a logged warning.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>The standard events of the online-services core.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// A method added to this interface also needs a body in NullEngineAnalyticsService, or that
    /// class no longer compiles.
    /// </summary>
    void SendGameStart();
    void SendGameOver();
    void SendLevelStart(string level);
    void SendLevelEnd(string level);
    void SendLevelFail(string level);
    void SendLevelQuit(string level);
    void SendLevelSkip(string level);
    /// <summary>
    /// The level is text here but a long in the Firebase interface, so a numeric level has to be
    /// converted by the caller.
    /// </summary>
    void SendLevelUp(string level);
    void SendScreenView(string screen);
    void SendCutSceneStart(string scene);
    void SendCutSceneSkip(string scene);
    void SendFirstInteraction();
    void SendTutorialBegin();
    void SendTutorialStep(int step);
    void SendTutorialEnd();
    void SendTutorialSkip();
    void SendNotificationEnable();
    void SendNotificationClick(string id);
    void SendChatMsgSent();
    void SendAchievementUnlocked(string id);
    void SendAchievementStep(string id, int step);
    void SendUserSignUp(string network);
    void SendSocialShare(string network);
    void SendSocialAccept(string network);
    /// <summary>
    /// The ad events carry a placement and no revenue; amounts go through SendAdRevenue of the
    /// Adjust interface or SendAdImpression of the Firebase one.
    /// </summary>
    void SendAdOffer(string placement);
    void SendAdStart(string placement);
    void SendAdComplete(string placement);
    void SendAdSkip(string placement);
    void SendPostAdAction(string placement);
    void SendStoreOpen();
    void SendStoreItemClick(string item);
    /// <summary>
    /// Whole and fractional amounts share this double, so whole numbers above 2^53 may be rounded:
    /// 9007199254740993 becomes 9007199254740992.
    /// </summary>
    void SendItemAcquired(string item, double amount);
}

/// <inheritdoc cref="NullAnalyticsService"/>
public sealed class NullEngineAnalyticsService() : NullAnalyticsService("engine"), IEngineAnalyticsService
{
    /// <summary>
    /// Meant to run once, before the hub starts its adapters. Each call makes a new object, which
    /// the hub's check for a repeated service does not recognise.
    /// </summary>
    public static void Inject() => Quorrel.RegisterService(new NullEngineAnalyticsService());

    /// <summary>
    /// Here and below the arguments are dropped unread. The warning names the service but not the
    /// event, so the log alone does not tell which method was called.
    /// </summary>
    public void SendGameStart() => Warn();
    public void SendGameOver() => Warn();
    public void SendLevelStart(string level) => Warn();
    public void SendLevelEnd(string level) => Warn();
    public void SendLevelFail(string level) => Warn();
    public void SendLevelQuit(string level) => Warn();
    public void SendLevelSkip(string level) => Warn();
    public void SendLevelUp(string level) => Warn();
    public void SendScreenView(string screen) => Warn();
    public void SendCutSceneStart(string scene) => Warn();
    public void SendCutSceneSkip(string scene) => Warn();
    public void SendFirstInteraction() => Warn();
    public void SendTutorialBegin() => Warn();
    public void SendTutorialStep(int step) => Warn();
    public void SendTutorialEnd() => Warn();
    public void SendTutorialSkip() => Warn();
    public void SendNotificationEnable() => Warn();
    public void SendNotificationClick(string id) => Warn();
    public void SendChatMsgSent() => Warn();
    public void SendAchievementUnlocked(string id) => Warn();
    public void SendAchievementStep(string id, int step) => Warn();
    public void SendUserSignUp(string network) => Warn();
    public void SendSocialShare(string network) => Warn();
    public void SendSocialAccept(string network) => Warn();
    public void SendAdOffer(string placement) => Warn();
    public void SendAdStart(string placement) => Warn();
    public void SendAdComplete(string placement) => Warn();
    public void SendAdSkip(string placement) => Warn();
    public void SendPostAdAction(string placement) => Warn();
    public void SendStoreOpen() => Warn();
    public void SendStoreItemClick(string item) => Warn();
    public void SendItemAcquired(string item, double amount) => Warn();
}
