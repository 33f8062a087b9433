using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Level;

/// <summary>The light and fog of an environment.</summary>
public sealed class LevelSkybox : Component
{
    /// <summary>The tag of the object whose <see cref="Atmosphere"/> is the sun.</summary>
    public const string SunTag = "DirectionalLight";

    public bool isFog;
    public float fogIntensity = 0.0025f;
    public Color sunColor = Color.White;
    public float sunIntensity = 1;

    /// <summary>Euler angles that turn +Z to the way the light travels.</summary>
    public Vector3 sunRotation = new(45, 35, 0);

    public AmbientMode ambientMode;
    public Color ambientColor = Color.Clear;

    public void ApplyLighting()
    {
        if (Atmosphere.Current is { } air)
        {
            (air.AmbientMode, air.AmbientColor) = (ambientMode, ambientColor);
            (air.Fog.Enabled, air.Fog.Density) = (isFog, fogIntensity);
        }

        if (App.Scenes.FindObject(each => each.Tag == SunTag)?.Get<Atmosphere>() is { } sun)
            (sun.SunColor, sun.SunIntensity, sun.SunDirection) =
                (sunColor, sunIntensity, Rotations.Euler(sunRotation).Rotate(Vector3.Back));
    }
}
