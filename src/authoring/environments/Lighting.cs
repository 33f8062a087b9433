using _Scopeward.Scripts.Level;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Environments;

/// <summary>The sun, sky and air of an environment. Start from a preset and vary it with <c>with</c>.</summary>
public sealed record Lighting
{
    public static Lighting Day { get; } = new();

    public static Lighting Dusk { get; } = new()
    {
        SunElevation = 24,
        Sun = Color.Hex(0xF5C47E),
        SkyLight = Color.Hex(0x98A2D0),
        GroundLight = Color.Hex(0x94828A),
        Zenith = Color.Hex(0x4A56A8),
        Horizon = Color.Hex(0xFFC08E),
        Clouds = Color.Hex(0xFFC2B0),
        FogDensity = 0.0019f,
        LitWindows = 0.35f,
    };

    /// <summary>Bright moonlight: targets must stay easy to see.</summary>
    public static Lighting Night { get; } = new()
    {
        SunElevation = 50,
        Sun = Color.Hex(0x8497C4),
        SkyLight = Color.Hex(0x6672A8),
        GroundLight = Color.Hex(0x66597A),
        Zenith = Color.Hex(0x0B1236),
        Horizon = Color.Hex(0x3A4480),
        Clouds = Color.Hex(0x4A5488),
        CloudCover = 0.25f,
        Stars = 1,
        FogDensity = 0.0035f,
        LitWindows = 0.5f,
    };

    public static Lighting Haze { get; } = new()
    {
        SunElevation = 34,
        Sun = Color.Hex(0xE8D6B4),
        SkyLight = Color.Hex(0xB4BAC8),
        GroundLight = Color.Hex(0x9C968E),
        Zenith = Color.Hex(0x8FB0CE),
        Horizon = Color.Hex(0xEBE2D2),
        CloudCover = 0.65f,
        FogDensity = 0.0065f,
    };

    /// <summary>Where the sun stands: 0 is north, 90 east. Put it behind the player's usual line of fire.</summary>
    public float SunYaw { get; init; } = 226;

    public float SunElevation { get; init; } = 43;
    public Color Sun { get; init; } = Color.Hex(0xFFE8BD);
    public Color SkyLight { get; init; } = Color.Hex(0xA6B8DE);
    public Color GroundLight { get; init; } = Color.Hex(0xA8948A);
    public Color Zenith { get; init; } = Color.Hex(0x3380E3);
    public Color Horizon { get; init; } = Color.Hex(0xC8E3F5);
    public Color Clouds { get; init; } = Color.White;
    public float CloudCover { get; init; } = 0.4f;
    public float Stars { get; init; }
    public float FogDensity { get; init; } = 0.0018f;

    /// <summary>The share of windows with a light behind them. Above zero, street lamps are on too.</summary>
    public float LitWindows { get; init; }

    public bool LampsOn => LitWindows > 0;

    /// <summary>The part that the level controller applies anew for each level.</summary>
    public LevelSkybox ToSkybox() =>
        new() { isFog = true, fogIntensity = FogDensity, sunColor = Sun, sunRotation = new(SunElevation, SunYaw + 180, 0) };

    public Atmosphere ToAtmosphere(Bounds shadowArea)
    {
        var atmosphere = new Atmosphere
        {
            SunColor = Sun,
            SkyLight = SkyLight,
            GroundLight = GroundLight,
            Zenith = Zenith,
            Horizon = Horizon,
            CloudColor = Clouds,
            CloudCover = CloudCover,
            Stars = Stars,
            Fog = new Fog { Density = FogDensity },
            ShadowArea = shadowArea,
        };
        atmosphere.SetSun(SunYaw, SunElevation);
        return atmosphere;
    }
}
