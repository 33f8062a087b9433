/*
 * Formats console lines with a coloured tag and sends them to the log of the current app. The
 * public methods differ only in severity, colour and tag; they all end in Write, which drops the
 * line while the switch is off. The switch is kept with the app, not in a static field.
 */
namespace _Scopeward.Scripts.Flow;

/// <summary>The game's tagged console lines. Silent until a <see cref="GameManager"/> switches it on.</summary>
public static class GameLogger
{
    public static bool isLogging
    {
        get => App.Current.Shared<Switch>().IsOn;
        set => App.Current.Shared<Switch>().IsOn = value;
    }

    public static void LogMessage(string message) => Write(Severity.Info, "#68baf1", "LOG", message);

    public static void LogEvent(string message) => Write(Severity.Info, "#7FFFD4", "EVENT", message);

    public static void LogUnlockItem(string message) => Write(Severity.Info, "#5d42f5", "Unlock Progress", message);

    public static void LogHalfUnlockItem(string message) => Write(Severity.Info, "#046934", "Half Unlock Progress", message);

    public static void LogWarning(string message) => Write(Severity.Warning, "#ff6700", "WARNING", message);

    public static void LogError(string message) => Write(Severity.Error, "#CA0B00", "ERROR", message);

    private static void Write(Severity severity, string color, string tag, string message)
    {
        // Tested for each line, so a change of the switch takes effect at once. Callers have
        // already built their message by then, even if it is dropped.
        if (isLogging)
            App.Current.Log.Write(severity, $"<color={color}><size=12><b>[{tag}]</b></size></color> : {message}");
    }

    /// <summary>
    /// False when first created, which keeps the log silent by default.
    /// </summary>
    private sealed class Switch
    {
        public bool IsOn;
    }
}
