namespace _Scopeward.Scripts.Flow;

/// <summary>What a run is measured by.</summary>
public enum GameStatType
{
    KillCount,
    AccuracyRate,
    LongestDistance,
    Headshot,
    Explosion,
    LevelCompletion,
}

/// <summary>One statistic of the current run.</summary>
public sealed class GameStatData
{
    public int value;
    public GameStatType gameStatType;
}
