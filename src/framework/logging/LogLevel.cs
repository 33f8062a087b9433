namespace TarnwickGames;

/// <summary>How severe a log line is. <see cref="Off"/> is a threshold only.</summary>
public enum LogLevel : byte { Debug, Info, Warn, Error, Fatal, Off }
