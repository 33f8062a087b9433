/*
 * Builds the per-frame values that go to the shaders, either for the open world or for a figure on
 * show. The sequential layout makes the field order part of the contract with the shader block:
 * each Vector3 is followed by a float that fills its 16 bytes, so fields cannot be moved or added
 * on one side alone. Neither method sets the shadow fields, which start at zero.
 */
using System.Runtime.InteropServices;

namespace Scopeward.Desktop;

/// <summary>The uniform block of frame.glsl. Light is linear; sky and fog colours are as displayed.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameConstants
{
    /// <summary>
    /// Turns a natural exponent into a power of two: e^-x equals 2^(-x * Log2E).
    /// </summary>
    private const float Log2E = 1.442695f;
    private const float FarFadeStart = 0.7f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowTexelMetres;
    public Vector3 SunLight;
    public float ShadowTexel;
    public Vector3 SkyLight;
    public float CloudCover;
    public Vector3 GroundLight;
    public float Stars;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 CloudColor;
    public Vector4 FogColor;
    /// <summary>
    /// X is where linear fog starts and Y one over its length; Z and W are the exponential and
    /// squared exponential factors, zero when unused.
    /// </summary>
    public Vector4 Fog;

    public static FrameConstants Outdoors(in Viewpoint viewpoint, Atmosphere air)
    {
        var flat = air.AmbientMode == AmbientMode.Flat;
        var distant = Graphics.Current.DistanceFog;
        var far = viewpoint.Camera.FarClip;

        // Whatever the fog, scenery has faded out by the far clip, so that nothing pops.
        var fog = new Vector4(far * FarFadeStart, far, 0, 0);
        // Both fogs are merged into the same terms, and the order does not matter. With a far clip
        // of 1000 the terms start at 700 and 1000; a linear fog from 100 to 400 lowers them to 100
        // and 400, and Y ends as 1/300. The floor of 0.01 keeps that division finite when the end
        // does not lie beyond the start.
        Thicken(ref fog, air.Fog);
        Thicken(ref fog, distant);
        return new FrameConstants
        {
            ViewProjection = viewpoint.ViewProjection,
            Eye = viewpoint.Eye,
            Time = (float)(App.Current.Time.Now % 10_000),
            ToSun = air.SunDirection,
            SunLight = Linear(air.SunColor) * air.SunIntensity,
            SkyLight = Linear(flat ? air.AmbientColor : air.SkyLight),
            GroundLight = Linear(flat ? air.AmbientColor : air.GroundLight),
            CloudCover = air.CloudCover,
            Stars = air.Stars,
            Zenith = air.Zenith.Rgba,
            Horizon = air.Horizon.Rgba,
            CloudColor = air.CloudColor.Rgba,
            FogColor = ((air.Fog.Enabled ? air.Fog.Color : distant.Enabled ? distant.Color : null) ?? air.Horizon).Rgba,
            Fog = fog with { Y = 1 / MathF.Max(fog.Y - fog.X, 0.01f) },
        };
    }

    /// <summary>A key light over the camera's shoulder and no fog, for a figure on show.</summary>
    public static FrameConstants Studio(in Viewpoint viewpoint) => new()
    {
        ViewProjection = viewpoint.ViewProjection,
        Eye = viewpoint.Eye,
        ToSun = Vector3.Normalize(viewpoint.Up * 0.65f - viewpoint.Right * 0.55f - viewpoint.Forward * 0.6f),
        SunLight = new Vector3(0.95f, 0.85f, 0.68f),
        SkyLight = new Vector3(0.44f, 0.52f, 0.7f),
        GroundLight = new Vector3(0.28f, 0.27f, 0.32f),
    };

    /// <summary>
    /// Squaring stands in for the display curve: 0.5 becomes 0.25.
    /// </summary>
    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    /// <summary>
    /// The stronger fog wins term by term; densities are not added up. Start and end are lowered
    /// separately, so 50 to 600 and 200 to 300 merge into 50 to 300.
    /// </summary>
    private static void Thicken(ref Vector4 terms, Fog fog)
    {
        if (!fog.Enabled)
            return;
        if (fog.Mode == FogMode.Linear)
            (terms.X, terms.Y) = (MathF.Min(terms.X, fog.Start), MathF.Min(terms.Y, fog.End));
        else if (fog.Mode == FogMode.ExponentialSquared)
            terms.W = MathF.Max(terms.W, fog.Density * fog.Density * Log2E);
        else
            terms.Z = MathF.Max(terms.Z, fog.Density * Log2E);
    }
}
