namespace Scopeward.Authoring.Levels;

public enum RouteKind { Ladder, Crawl, Slide, Tutorial, Camera }

/// <summary>Something that the player meets on the way to a point.</summary>
public sealed record RoutePlan
{
    public required RouteKind Kind { get; init; }

    /// <summary>Where it is; for a ladder, a spot on the ground in front of the wall.</summary>
    public required Vector3 At { get; init; }

    /// <summary>Where the player heads from it, by default the point; for a ladder, a spot on the floor above.</summary>
    public Vector3? To { get; init; }

    /// <summary>The key of a tutorial's text.</summary>
    public string Key { get; init; } = "";

    /// <summary>How much further from the player a camera zone holds the camera.</summary>
    public float Multiple { get; init; } = 1.5f;

    /// <summary>The side of a camera zone, in metres.</summary>
    public float Size { get; init; } = 10;
}
