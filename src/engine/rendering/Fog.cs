namespace Scopeward.Engine.Rendering;

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>Haze that thickens with depth: from <see cref="Start"/> to <see cref="End"/> metres if linear, otherwise by density.</summary>
public sealed class Fog
{
    public bool Enabled { get; set; } = true;
    public FogMode Mode { get; set; } = FogMode.Exponential;

    /// <summary>None takes the horizon's colour, so that distant things melt into the sky.</summary>
    public Color? Color { get; set; }
    public float Start { get; set; } = 60;
    public float End { get; set; } = 600;
    public float Density { get; set; } = 0.0022f;
}
