using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>The northern lights: folded curtains of added light, hung low enough for the chase camera to see.</summary>
public static class Aurora
{
    /// <summary>Degrees of the compass that one ray of a curtain takes.</summary>
    private const float Ray = 0.5f;

    private static readonly Color Green = Color.Hex(0x2CE88C);
    private static readonly Color Violet = Color.Hex(0x43238F);
    private static readonly Color Dark = Color.Hex(0x000000);

    /// <summary>A curtain around the origin, clockwise between two headings, whose hem waves about <paramref name="height"/>.</summary>
    public static void Curtain(this Scenery s, float fromYaw, float toYaw, float distance, float height) => s.Draw((m, _) =>
    {
        Vector3 Hem(float yaw) => Compass.Heading(yaw + 3.5f * MathF.Sin(yaw * 0.27f + height)) * distance
            + Vector3.UnitY * height * (1 + 0.3f * MathF.Sin(yaw * 0.085f + height) + 0.11f * MathF.Cos(yaw * 0.27f + height));
        for (float yaw = fromYaw; yaw < toYaw; yaw += Ray)
        {
            float fade = MathF.Min(1, MathF.Min(yaw - fromYaw, toYaw - yaw) / 18);
            float glow = fade * (0.35f + 0.4f * Dice.Noise(yaw, height, 9) + 0.2f * Dice.Noise(yaw, height, 1.1f));
            float reach = distance * (0.13f + 0.07f * Dice.Noise(yaw, distance, 2.3f));
            Vector3 left = Hem(yaw), right = Hem(yaw + Ray);
            Band(-0.07f, 0, Dark, Green);
            Band(0, 0.45f, Green, Color.Lerp(Violet, Green, 0.15f));
            Band(0.45f, 1, Color.Lerp(Violet, Green, 0.15f), Dark);

            void Band(float from, float to, Color low, Color high)
            {
                Vector3 bottom = Vector3.UnitY * reach * from, top = Vector3.UnitY * reach * to;
                m.Quad(left + bottom, left + top, right + top, right + bottom, new Paint(low, high).Shade(glow));
            }
        }
    }, Stratum.Light);
}
