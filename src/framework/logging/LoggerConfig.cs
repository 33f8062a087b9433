namespace TarnwickGames;

/// <summary>Settings that pin the level of single loggers, by name.</summary>
public sealed class LoggerConfig
{
    public Dictionary<string, LogLevel> Loggers = [];
}
