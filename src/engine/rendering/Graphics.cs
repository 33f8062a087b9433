namespace Scopeward.Engine.Rendering;

public enum TextureFiltering
{
    Bilinear,
    Trilinear,
    Anisotropic,
}

/// <summary>What shadows may cost.</summary>
/// <param name="ShadowMapSize">Texels along a side; zero turns shadows off.</param>
/// <param name="ShadowSamples">1, 2, 4 or 8 for each pixel; more are softer.</param>
/// <param name="MoverShadows">Whether figures and vehicles cast shadows too.</param>
public sealed record PipelinePreset(int ShadowMapSize = 4096, int ShadowSamples = 2, bool MoverShadows = true);

/// <summary>Where the time of one frame went, in milliseconds. All zero when nothing is drawn.</summary>
public readonly record struct FrameTiming(float Frame, float MainThread, float PresentWait, float RenderThread, float Gpu);

/// <summary>The controls that trade picture for speed, and the timings that show the result.</summary>
public sealed class Graphics
{
    public const float MinRenderScale = 0.25f;

    public static Graphics Current => App.Current.Shared<Graphics>();

    /// <summary>Laid over the scene's own fog, in that fog's colour; it lends its colour only to a scene that has no fog.</summary>
    public Fog DistanceFog { get; } = new() { Enabled = false };

    /// <summary>Scales the distance up to which detail meshes are drawn.</summary>
    public float DetailBias { get; set; } = 1;

    /// <summary>The finest level drawn: 0 is everything, anything higher leaves detail meshes out.</summary>
    public int MaxDetailLevel { get; set; }

    /// <summary>The size of the 3D view relative to the window. The interface is always drawn at full size.</summary>
    public float RenderScale { get; set => field = Math.Clamp(value, MinRenderScale, 1); } = 1;

    /// <summary>0 is off, 2 is a filter that smooths edges, and 4 or 8 take that many samples, as far as the driver can.</summary>
    public int AntiAliasing { get; set; } = 2;
    public TextureFiltering Filtering { get; set; } = TextureFiltering.Trilinear;
    public PipelinePreset Pipeline { get; set; } = new();

    /// <summary>Set by whoever draws.</summary>
    public FrameTiming LatestTiming { get; set; }
}
