/*
 * Defines logging around four members that an implementation must supply: Level, IsEnabled, Write
 * and WriteFormat. The rest are default members that forward to these with a fixed level, so a new
 * implementation gets them for free. They are reached through a variable of type ILog, not through
 * the implementing class.
 */
namespace TarnwickGames;

/// <summary>A named logger. A line is written when both the global level and the logger's own allow it; writing never fails.</summary>
public interface ILog
{
    LogLevel Level { get; }

    /// <summary>
    /// Lets a caller skip building a costly message that would not be written.
    /// </summary>
    bool IsDebugEnabled => IsEnabled(LogLevel.Debug);
    bool IsInfoEnabled => IsEnabled(LogLevel.Info);
    bool IsWarnEnabled => IsEnabled(LogLevel.Warn);
    bool IsErrorEnabled => IsEnabled(LogLevel.Error);
    bool IsFatalEnabled => IsEnabled(LogLevel.Fatal);

    bool IsEnabled(LogLevel level);

    /// <param name="context">The scene object that the line is about.</param>
    void Write(LogLevel level, object? message, Exception? exception = null, SceneObject? context = null);

    void WriteFormat(LogLevel level, SceneObject? context, string format, params object?[] args);

    void Debug(object? message, Exception? exception = null) => Write(LogLevel.Debug, message, exception);
    /// <summary>
    /// Passes no scene object; a call that puts one before the format does not fit here and binds
    /// to LogExtensions instead.
    /// </summary>
    void DebugFormat(string format, params object?[] args) => WriteFormat(LogLevel.Debug, null, format, args);

    void Info(object? message, Exception? exception = null) => Write(LogLevel.Info, message, exception);
    void InfoFormat(string format, params object?[] args) => WriteFormat(LogLevel.Info, null, format, args);

    void Warn(object? message, Exception? exception = null) => Write(LogLevel.Warn, message, exception);
    void WarnFormat(string format, params object?[] args) => WriteFormat(LogLevel.Warn, null, format, args);

    void Error(object? message, Exception? exception = null) => Write(LogLevel.Error, message, exception);
    void ErrorFormat(string format, params object?[] args) => WriteFormat(LogLevel.Error, null, format, args);

    void Fatal(object? message, Exception? exception = null) => Write(LogLevel.Fatal, message, exception);
    void FatalFormat(string format, params object?[] args) => WriteFormat(LogLevel.Fatal, null, format, args);
}
