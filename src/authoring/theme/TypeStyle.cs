using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>The type scale. Vary a step with <c>with</c>, or with <see cref="In"/> for its colour.</summary>
public readonly record struct TypeStyle(Font Font, float Size, Color Color, TextOutline Outline = default, bool Wraps = false)
{
    public static TypeStyle Display => Outlined(116);
    public static TypeStyle Title => Outlined(76);
    public static TypeStyle Heading => Outlined(58);
    public static TypeStyle Strong => Outlined(44);
    public static TypeStyle Small => Outlined(34);

    /// <summary>Running text on a dark ground.</summary>
    public static TypeStyle Body => new(Font.Regular, 42, Color.White, Wraps: true);

    /// <summary>Running text on paper.</summary>
    public static TypeStyle Print => new(Font.Regular, 38, Palette.Ink, Wraps: true);

    public static TypeStyle Note => new(Font.Regular, 34, Palette.Mist, Wraps: true);

    public TypeStyle In(Color color) => this with { Color = color };

    private static TypeStyle Outlined(float size) => new(Font.Bold, size, Color.White, new TextOutline(Palette.Ink, 0.085f, 0.07f));
}
