namespace Scopeward.Authoring.Theming;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x1A1F3D);

    public static readonly Color Navy = Color.Hex(0x232C5E);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Mist = Color.Hex(0xC3CEF5);
    public static readonly Color Gold = Color.Hex(0xFFD23E);
    public static readonly Color Green = Color.Hex(0x6DDC3A);
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Sky = Color.Hex(0x4DB5FF);
    public static readonly Color Link = Color.Hex(0x1673D6);

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Color Scrim = Color.Hex(0x0B0F26).WithAlpha(0.78f);
}
