namespace Scopeward.Engine.Navigation;

/// <summary>A one-way crossing between two walkable places.</summary>
internal sealed record NavLink(Vector3 From, Vector3 To, float Arc)
{
    private const float OnLinkDistance = 0.35f;

    public float Length => Vector3.Distance(From, To);

    /// <summary>How far along the link a position is, from 0 to 1.</summary>
    public float Progress(Vector3 position)
    {
        // A hop lifts the walker off the line, so height says nothing about its progress.
        var along = Arc > 0 ? (To - From) with { Y = 0 } : To - From;
        return along == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(position - From, along) / along.LengthSquared(), 0, 1);
    }

    public Vector3 At(float progress) => Vector3.Lerp(From, To, progress) + Vector3.UnitY * Arc * 4 * progress * (1 - progress);

    public bool Carries(Vector3 position) =>
        Progress(position) is > 0.02f and < 0.98f and var progress && Vector3.Distance(At(progress), position) < OnLinkDistance;
}
