using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Kit;

/// <summary>
/// The colour of a shape, running from its lowest point to its highest. A <see cref="Color"/> or 0xRRGGBB converts to it.
/// <see cref="Glowing"/> runs from 0, an ordinary surface, to 1, one that needs no light.
/// </summary>
public readonly record struct Paint(Color Bottom, Color Top, float Glowing = 0)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    public static implicit operator Paint(int rgb) => Color.Hex((uint)rgb);

    public static Paint Gradient(Paint bottom, Paint top) => new(bottom.Bottom, top.Top, top.Glowing);

    /// <summary>Darker towards the foot, where less of the sky reaches.</summary>
    public static Paint Grounded(Paint paint, float shade = 0.75f) => paint with { Bottom = paint.Bottom.Shade(shade) };

    public static Paint Glow(Paint paint, float amount = 1) => paint with { Glowing = amount };

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shade(float factor) => new(Bottom.Shade(factor), Top.Shade(factor), Glowing);

    public Paint Mix(Paint other, float share) =>
        new(Color.Lerp(Bottom, other.Bottom, share), Color.Lerp(Top, other.Top, share), Maths.Lerp(Glowing, other.Glowing, share));

    internal Coat Over(ReadOnlySpan<Vector3> points)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        foreach (var point in points)
            (lowest, highest) = (MathF.Min(lowest, point.Y), MathF.Max(highest, point.Y));
        return new(this, lowest, highest);
    }
}

/// <summary>A paint spread over the height of one shape.</summary>
internal readonly record struct Coat(Paint Paint, float Lowest, float Highest)
{
    public Vertex Vertex(Vector3 position, Vector3 normal, float height)
    {
        var color = Color.Lerp(Paint.Top, Paint.Bottom, Maths.InverseLerp(Highest, Lowest, height));
        return new(position, normal, color.WithAlpha(1 - Paint.Glowing).Packed);
    }
}
