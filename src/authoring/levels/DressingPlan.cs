namespace Scopeward.Authoring.Levels;

/// <summary>A piece of scenery that only this level has.</summary>
public sealed record DressingPlan
{
    /// <summary>A name from <see cref="Dressing"/>.</summary>
    public required string Piece { get; init; }

    public required Vector3 At { get; init; }
    public float Yaw { get; init; }
}
