namespace TarnwickGames;

/// <summary>Hands out one logger per name and keeps the level that is a floor for all of them.</summary>
public sealed class LogManager
{
    private readonly Dictionary<string, ILog> _loggers = [];

    public LogManager()
    {
        foreach (var (name, level) in TWUtility.LoadConfig<LoggerConfig>()?.Loggers ?? [])
            _loggers[name] = new Logger(this, name, () => level);
    }

    public static LogLevel GlobalLevel
    {
        get => App.Current.Shared<LogManager>().Floor;
        set => App.Current.Shared<LogManager>().Floor = value;
    }

    internal LogLevel Floor { get; private set; } = LogLevel.Debug;

    /// <param name="levelFunc">The level of a logger made by this call; without it the logger follows the global level.</param>
    public static ILog GetLogger(string name, Func<LogLevel>? levelFunc = null) => App.Current.Shared<LogManager>().Get(name, levelFunc);

    private ILog Get(string name, Func<LogLevel>? levelFunc)
    {
        if (!_loggers.TryGetValue(name, out var logger))
            _loggers[name] = logger = new Logger(this, name, levelFunc ?? (() => Floor));
        return logger;
    }
}
