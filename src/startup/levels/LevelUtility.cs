/*
 * Runs one level at a time on state shared through App.Current: the current level, a timer and the
 * extra parameters waiting for the next analytics event. LoadLevel fills the slot and hands over
 * to the level's own Load; UnloadCurrentLevel frees it only when the level reports that it is
 * gone, and until then another load is refused. The event methods go through Send, which takes the
 * waiting parameters and passes the event to the services that are present.
 */
using TarnwickGames.QuorrelModule;

namespace TarnwickGames.GameUtilities;

/// <summary>For games whose levels are templates or scenes: one current level, a level counter, a timer and the level events.</summary>
public static class LevelUtility
{
    public static LevelBase? CurrentLevel => Now.Level;

    /// <summary>
    /// Stopping the timer puts an empty record here, so take a reference before StopLevelTimer to
    /// read the finished times.
    /// </summary>
    public static LevelTimeStat? LevelTimeStat => Now.Timer.Stat;

    /// <summary>Like the three below, it goes with the next event of its kind and is then cleared.</summary>
    public static Dictionary<string, object?>? LevelUpExtraParameters { get => Peek("up"); set => Now.Extra["up"] = value; }

    public static Dictionary<string, object?>? LevelStartExtraParameters { get => Peek("start"); set => Now.Extra["start"] = value; }

    public static Dictionary<string, object?>? LevelCompleteExtraParameters
    {
        get => Peek("complete");
        set => Now.Extra["complete"] = value;
    }

    public static Dictionary<string, object?>? LevelFailExtraParameters { get => Peek("fail"); set => Now.Extra["fail"] = value; }

    private static ILog Logger => LogManager.GetLogger(nameof(LevelUtility));

    private static State Now => App.Current.Shared<State>();

    public static void LoadLevel(LevelBase levelBase, Action? onLoaded = null, Action? onLoading = null)
    {
        // The slot is filled before Load runs, because the root of a template level looks for its
        // level in CurrentLevel when it wakes, and that ends the load.
        if (CurrentLevel is null)
            (Now.Level = levelBase).Load(onLoaded, onLoading);
        else
            Logger.Error("Current Level is not unloaded!");
    }

    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
        {
            Logger.Error("CurrentLevel is already null");
            return;
        }

        CurrentLevel.Unload(() =>
        {
            // Cleared before the caller's callback, so that onUnloaded can load the next level at
            // once.
            Now.Level = null;
            onUnloaded?.Invoke();
        }, onUnloading);
    }

    public static void LevelUp(bool sendEvent, bool autoSave)
    {
        var level = ++PlayerData.Level;
        Logger.InfoFormat("Level is now {0}", level);
        if (autoSave)
            PlayerData.SaveManually();
        if (sendEvent)
            Send(level, "up", (firebase, extra) => firebase.SendLevelUp((long)level, extra));
        // Send has already taken them if it ran; without it they would otherwise go with a later
        // level-up.
        LevelUpExtraParameters = null;
    }

    public static void SendLevelStartEvents(ulong level) =>
        Send(level, "start", (firebase, extra) => firebase.SendLevelStart($"level{level}", extra));

    public static void SendLevelCompleteEvents(ulong level) =>
        Send(level, "complete", (firebase, extra) => firebase.SendLevelEnd($"level{level}", true, extra));

    public static void SendLevelFailEvents(ulong level) =>
        Send(level, "fail", (firebase, extra) => firebase.SendLevelEnd($"level{level}", false, extra));

    public static void StartLevelTimer() => Now.Timer.Start();

    /// <returns>The seconds played since <see cref="StartLevelTimer"/>, without pauses.</returns>
    public static double StopLevelTimer() => Now.Timer.Stop();

    private static Dictionary<string, object?>? Peek(string eventType) => Now.Extra.GetValueOrDefault(eventType);

    private static void Send(ulong level, string eventType, Action<IFirebaseAnalyticsService, Dictionary<string, object?>?> toFirebase)
    {
        // Taken out before any service is called, so they are spent even where Firebase is
        // missing; Adjust gets only the event name.
        Now.Extra.Remove(eventType, out var extra);
        Quorrel.Service<IAdjustAnalyticsService>()?.SendCustom(QuorrelUtility.GetLevelEventName(level, eventType));
        if (Quorrel.Service<IFirebaseAnalyticsService>() is { } firebase)
            toFirebase(firebase, extra);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Dictionary<string, object?>?> Extra = [];
        public readonly LevelTimer Timer = new(Logger);
        public LevelBase? Level;
    }
}
