namespace Scopeward.Authoring.Theming;

/// <summary>Shared distances, in canvas units.</summary>
public static class Metrics
{
    public const float Gap = 24;
    public const float Margin = 40;
    public const float CardWidth = 920;
    public const float ButtonWidth = 620;
    public const float ButtonHeight = 150;
    public const float IconButton = 128;

    /// <summary>The strip along the bottom edge that is left free for the banner ad.</summary>
    public const float BannerHeight = 150;
}

/// <summary>Points of a parent's rectangle to place things from.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
