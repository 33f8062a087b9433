namespace Scopeward.Quality;

/// <summary>A quality level. The numbers are stored.</summary>
public enum QualtySetting
{
    VeryLow,
    Low,
    Mid,
    High,
    VeryHigh,
}

/// <summary>What limits the frame rate.</summary>
public enum PerformanceBottleneck
{
    Indeterminate,
    PresentLimited,
    CPU,
    GPU,
    Balanced,
}
