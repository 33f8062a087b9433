namespace Scopeward.Engine.Rendering;

/// <summary>Colours spread evenly over a life, from 0 to 1.</summary>
public sealed class ColorRamp(params Color[] colors)
{
    /// <summary>White that fades away.</summary>
    public static readonly ColorRamp Fading = Color.White;

    public Color At(float life)
    {
        var place = Math.Clamp(life, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }

    /// <summary>The colour for the first half of the life, fading over the second.</summary>
    public static implicit operator ColorRamp(Color color) => new(color, color, color with { A = 0 });
}
