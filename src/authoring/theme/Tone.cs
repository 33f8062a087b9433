namespace Scopeward.Authoring.Theming;

/// <summary>The colouring of a raised surface: its face from top to bottom, and the lip beneath it.</summary>
public readonly record struct Tone(uint Top, uint Bottom, uint Lip)
{
    /// <summary>The main action of a screen.</summary>
    public static Tone Green => new(0x8BE84A, 0x4DC227, 0x2E8A22);

    /// <summary>Money and rewards.</summary>
    public static Tone Gold => new(0xFFE066, 0xFFB21F, 0xCC7414);

    /// <summary>Ordinary actions.</summary>
    public static Tone Blue => new(0x5CC4FF, 0x2B8FF5, 0x1D5DBD);

    /// <summary>Anything that plays a video.</summary>
    public static Tone Purple => new(0xC084FF, 0x8F52F5, 0x5F31B8);

    /// <summary>Closing, and bad news.</summary>
    public static Tone Red => new(0xFF7A66, 0xEB4038, 0xA82434);

    /// <summary>Declining, and things at rest.</summary>
    public static Tone Slate => new(0x6578C4, 0x4B5CAB, 0x323E80);

    public static Tone Card => new(0x3D50A3, 0x2F3E87, 0x222C66);
    public static Tone Paper => new(0xFFFCF2, 0xFFF0D2, 0xD9BE8F);
}
