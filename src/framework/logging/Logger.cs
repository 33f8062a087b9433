/*
 * Filters each line by level, turns it into text with the invariant culture and sends it through
 * Emit to the engine's log.
 */
using System.Globalization;

namespace TarnwickGames;

/// <summary>Writes to the engine console, with its name as the tag and the application identifier after each text.</summary>
internal sealed class Logger(LogManager manager, string name, Func<LogLevel> levelFunc) : ILog
{
    private readonly App _app = App.Current;

    /// <summary>
    /// Asked again on each check, so a logger that follows the global level notices changes to it.
    /// </summary>
    public LogLevel Level => levelFunc();

    /// <summary>
    /// The stricter threshold wins: with a floor of Info and an own level of Debug, a Debug line is
    /// dropped.
    /// </summary>
    public bool IsEnabled(LogLevel level) => manager.Floor <= level && Level <= level;

    public void Write(LogLevel level, object? message, Exception? exception = null, SceneObject? context = null)
    {
        if (!IsEnabled(level))
            return;
        Emit(level, Convert.ToString(message, CultureInfo.InvariantCulture), "", context);
        // The exception goes out as a separate entry, after the message.
        if (exception is not null)
            _app.Log.Exception(exception);
    }

    public void WriteFormat(LogLevel level, SceneObject? context, string format, params object?[] args)
    {
        if (IsEnabled(level))
            Emit(level, Format(format, args), " ", context);
    }

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A format that does not match its arguments is written unformatted, so the line is
            // not lost.
            return format;
        }
    }

    private void Emit(LogLevel level, string? text, string ending, SceneObject? context)
    {
        // Debug and Info share one severity, as do Error and Fatal; the "[!] " below tells Fatal
        // apart.
        var kind = level switch { < LogLevel.Warn => Severity.Info, LogLevel.Warn => Severity.Warning, _ => Severity.Error };
        var tag = context is null || context.Name == name ? name : $"{name} ({context.Name})";
        _app.Log.Write(kind, $"{tag}: {(level == LogLevel.Fatal ? "[!] " : "")}{text}\n[{_app.Settings.Identifier}]{ending}");
    }
}
