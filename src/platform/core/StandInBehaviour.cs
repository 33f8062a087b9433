namespace Scopeward.Platform;

/// <summary>How a stand-in answers.</summary>
public enum Outcome { Works, Fails, Silent }

/// <summary>The settings that every stand-in's section of platform.json has.</summary>
public class StandInBehaviour
{
    /// <summary>Seconds of real time before each answer.</summary>
    public float Latency { get; set; } = 0.03f;

    public Outcome Outcome { get; set; }
}
