using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Effects;

/// <summary>Short ways to write the colours that a particle goes through.</summary>
public static class Ramps
{
    public static ColorRamp Of(params (uint Rgb, float Alpha)[] stops) =>
        new([.. stops.Select(stop => Color.Hex(stop.Rgb).WithAlpha(stop.Alpha))]);

    /// <summary>One colour that thins out evenly.</summary>
    public static ColorRamp Thinning(uint rgb, float alpha = 1) => Of((rgb, alpha), (rgb, alpha * 0.6f), (rgb, 0));

    /// <summary>One colour that holds until the last quarter.</summary>
    public static ColorRamp Solid(uint rgb) => Of((rgb, 1), (rgb, 1), (rgb, 1), (rgb, 1), (rgb, 0));
}
