namespace Scopeward.Engine.Rendering;

public enum AmbientMode
{
    /// <summary>Sky light from above and ground light from below.</summary>
    Gradient,

    /// <summary><see cref="Atmosphere.AmbientColor"/> from all sides.</summary>
    Flat,
}

/// <summary>A scene's sun, sky and fog. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The one enabled last.</summary>
    public static Atmosphere? Current => Stage.Current.Atmospheres is [.., var latest] ? latest : null;

    /// <summary>Points towards the sun, or the moon.</summary>
    public Vector3 SunDirection { get; set => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(-0.5f, 0.72f, -0.48f));
    public Color SunColor { get; set; } = new(1f, 0.91f, 0.74f);
    public float SunIntensity { get; set; } = 1;

    public AmbientMode AmbientMode { get; set; }
    public Color AmbientColor { get; set; } = new(0.6f, 0.6f, 0.65f);
    public Color SkyLight { get; set; } = new(0.63f, 0.71f, 0.87f);
    public Color GroundLight { get; set; } = new(0.58f, 0.52f, 0.5f);

    public Color Zenith { get; set; } = new(0.22f, 0.5f, 0.89f);
    public Color Horizon { get; set; } = new(0.8f, 0.89f, 0.95f);
    public Color CloudColor { get; set; } = Color.White;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; set; } = 0.4f;

    /// <summary>Their brightness, from 0 to 1.</summary>
    public float Stars { get; set; }
    public Fog Fog { get; set; } = new();

    /// <summary>Where shadows fall; the smaller, the crisper. None takes the scenery around the camera.</summary>
    public Bounds? ShadowArea { get; set; }

    /// <summary>Puts the sun at a compass bearing (0 is +Z, 90 is +X) and a height above the horizon, in degrees.</summary>
    public void SetSun(float yaw, float elevation)
    {
        var (east, north) = MathF.SinCos(float.DegreesToRadians(yaw));
        var (up, level) = MathF.SinCos(float.DegreesToRadians(elevation));
        SunDirection = new Vector3(east * level, up, north * level);
    }

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
