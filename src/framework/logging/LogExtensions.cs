/*
 * Lets any object log by calling a level method on itself. Each method fixes the level and passes
 * to Write or WriteFormat, which find the logger through LoggerOf and the scene object through
 * ObjectOf. The logger then decides whether the line is written. On an ILog, its own members take
 * precedence, and these serve the calls that they do not fit, such as those with a scene object.
 */
namespace TarnwickGames;

/// <summary>
/// Logging for callers without a logger of their own. A scene object or component writes under the object's name, anything else
/// under the name of its type, and a logger through itself. A missing source or logger writes nothing.
/// </summary>
public static class LogExtensions
{
    /// <summary>
    /// The receiver may be null: an extension call does not dereference it, and the private helpers
    /// test for it.
    /// </summary>
    extension(object? source)
    {
        public void Debug(object? message, SceneObject? context = null) => Write(source, LogLevel.Debug, message, context);
        public void Info(object? message, SceneObject? context = null) => Write(source, LogLevel.Info, message, context);
        public void Warn(object? message, SceneObject? context = null) => Write(source, LogLevel.Warn, message, context);
        public void Error(object? message, SceneObject? context = null) => Write(source, LogLevel.Error, message, context);
        public void Fatal(object? message, SceneObject? context = null) => Write(source, LogLevel.Fatal, message, context);

        public void DebugFormat(string format, params object?[] args) => WriteFormat(source, LogLevel.Debug, null, format, args);
        public void InfoFormat(string format, params object?[] args) => WriteFormat(source, LogLevel.Info, null, format, args);
        public void WarnFormat(string format, params object?[] args) => WriteFormat(source, LogLevel.Warn, null, format, args);
        public void ErrorFormat(string format, params object?[] args) => WriteFormat(source, LogLevel.Error, null, format, args);
        public void FatalFormat(string format, params object?[] args) => WriteFormat(source, LogLevel.Fatal, null, format, args);

        // The type of the first argument picks the overload: a scene object comes here, a string
        // goes to the one without a context.
        public void DebugFormat(SceneObject context, string format, params object?[] args) =>
            WriteFormat(source, LogLevel.Debug, context, format, args);

        public void InfoFormat(SceneObject context, string format, params object?[] args) =>
            WriteFormat(source, LogLevel.Info, context, format, args);

        public void WarnFormat(SceneObject context, string format, params object?[] args) =>
            WriteFormat(source, LogLevel.Warn, context, format, args);

        public void ErrorFormat(SceneObject context, string format, params object?[] args) =>
            WriteFormat(source, LogLevel.Error, context, format, args);

        public void FatalFormat(SceneObject context, string format, params object?[] args) =>
            WriteFormat(source, LogLevel.Fatal, context, format, args);
    }

    /// <summary>Writes the message and the exception as fatal, under the context's name or else the exception's source.</summary>
    public static void Log(this Exception exception, string message, SceneObject? context = null) =>
        LogManager.GetLogger(context?.Name ?? exception.Source ?? nameof(Exception)).Write(LogLevel.Fatal, message, exception, context);

    private static void Write(object? source, LogLevel level, object? message, SceneObject? context)
    {
        // A given context replaces the source's own object as the subject of the line, but the
        // logger is still named after the source.
        if (source is not null)
            LoggerOf(source).Write(level, message, null, context ?? ObjectOf(source));
    }

    private static void WriteFormat(object? source, LogLevel level, SceneObject? context, string format, object?[] args)
    {
        if (source is not null)
            LoggerOf(source).WriteFormat(level, context ?? ObjectOf(source), format, args);
    }

    /// <summary>
    /// A component on an object named "Door" logs as "Door", and a plain object of class Shop as
    /// "Shop". LogManager keeps one logger per name, so objects with equal names share one, and a
    /// renamed object moves to another.
    /// </summary>
    private static ILog LoggerOf(object source) => source as ILog ?? LogManager.GetLogger(ObjectOf(source)?.Name ?? source.GetType().Name);

    /// <summary>
    /// Null for a source that is neither a scene object nor a component, which makes LoggerOf fall
    /// back to the type name.
    /// </summary>
    private static SceneObject? ObjectOf(object source) => source as SceneObject ?? (source as Component)?.Object;
}
