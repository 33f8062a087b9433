namespace TarnwickGames.GameUtilities;

/// <summary>When a level was played, and when it stood paused. Times are UTC.</summary>
public sealed class LevelTimeStat
{
    public DateTime? StartTime { get; internal set; }
    public DateTime? EndTime { get; internal set; }
    public List<(DateTime Start, DateTime End)> PauseIntervals { get; } = [];

    /// <summary>Seconds of play; 0 unless both ends are known.</summary>
    public double Duration =>
        (EndTime - StartTime)?.TotalSeconds - PauseIntervals.Sum(pause => (pause.End - pause.Start).TotalSeconds) ?? 0;
}

/// <summary>Times a level by the wall clock, leaving out the pauses that begin and end while it runs.</summary>
internal sealed class LevelTimer(ILog logger)
{
    private DateTime? _pauseStart;

    /// <summary>Null until the timer is first started.</summary>
    public LevelTimeStat? Stat { get; private set; }

    private static DateTime Now => App.Current.Clock.UtcNow;

    public void Start()
    {
        if (Stat is null)
            PauseStateManager.Paused.Subscribe(OnPauseChanged);
        (Stat, _pauseStart) = (new LevelTimeStat { StartTime = Now }, null);
        logger.InfoFormat("Timer has started at {0:G}.", Now);
    }

    public double Stop()
    {
        if (Stat is not { } finished)
        {
            logger.Error("Timer has not been started.");
            return 0;
        }

        finished.EndTime = Now;
        logger.InfoFormat("Timer has stopped at {0:G}. Duration: {1}", Now, finished.Duration);
        Stat = new LevelTimeStat();
        return finished.Duration;
    }

    private void OnPauseChanged(bool init, bool paused)
    {
        if (init || Stat?.StartTime is null)
            return;
        if (!paused && _pauseStart is { } start)
        {
            Stat.PauseIntervals.Add((start, Now));
            logger.InfoFormat("Level had been paused for {0} seconds.", (Now - start).TotalSeconds);
        }
        _pauseStart = paused ? Now : null;
    }
}
