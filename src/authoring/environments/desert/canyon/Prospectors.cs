/*
 * Adds the camp's props to a scene: tents, cooking fires and sluices. Each method takes a spot and
 * can be called on its own, in any order. Tents are modelled with the front toward negative z and
 * so are turned by 180, while a sluice runs toward positive z and takes its yaw as given.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>How the prospectors live and work.</summary>
internal static class Prospectors
{
    private static readonly Paint Canvas = 0xF4E6C8;

    /// <summary>A wall tent with a lamp lit inside; its flap faces <paramref name="yaw"/>.</summary>
    public static void WallTent(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(3, 2.2f, 3.6f), (m, _) =>
    {
        m.Extrude([new(-1.5f, 0), new(-1.4f, 1), new(0, 2.5f), new(1.4f, 1), new(1.5f, 0)], 3.6f, Paint.Grounded(Canvas));
        // The canvas is 3.6 deep about its middle, so the lit flap at -1.83 sits 0.03 before its
        // front.
        m.Triangle(new(-0.65f, 0, -1.83f), new(0, 2, -1.83f), new(0.65f, 0, -1.83f), s.LampGlass());
        m.Beam(new(0, 2.5f, -2.1f), new(0, 2.5f, 2.1f), 0.09f, Ranch.Timber);
        foreach (var side in m.BothSides())
            foreach (float z in new[] { -1.9f, 1.9f })
                m.Beam(new(1.8f, 0, z), new(-0.25f, 2.85f, z), 0.08f, Ranch.Timber);
    });

    public static void CookingFire(this Scenery s, Vector3 at)
    {
        s.LightPool(at, 3.2f);
        s.Piece(at, 0, new(1.2f, 0.5f, 1.2f), (m, dice) =>
        {
            for (int stone = 0; stone < 8; stone++)
                m.Rock(Compass.Heading(stone * 45) * 0.6f, new Vector3(0.2f), 0x8A8490, dice.Seed, 5);
            // Each pole has a flame beside it, 0.45, 0.55 and 0.65 tall. The pot's underside is at
            // 0.68, just clear of the tallest.
            for (int pole = 0; pole < 3; pole++)
                m.Beam(Compass.Heading(pole * 120) * 0.8f, new(0, 1.5f, 0), 0.05f, Ranch.Timber)
                    .Cone(Compass.Heading(pole * 120) * 0.14f, 0.2f, 0.45f + pole * 0.1f, Paint.Glow(Paint.Gradient(0xFFE070, 0xFF9A3C)),
                        4);
            m.Sphere(new(0, 0.9f, 0), 0.22f, Ranch.Iron, 6);
        }, Stratum.Detail);
    }

    /// <summary>A trough on legs that carries water down toward <paramref name="yaw"/>, to wash gravel in.</summary>
    public static void Sluice(this Scenery s, Vector3 outfall, float yaw) => s.Piece(outfall, yaw, default, (m, _) =>
    {
        // The origin is the outfall, which Camp puts on the river bank. The trough falls from 1.3
        // to 0.4 and the water then drops to -0.8, just below the river's surface at -0.7.
        Vector3 low = new(0, 0.4f, 0.6f), high = new(0, 1.3f, -4), lip = Vector3.UnitY * 0.12f;
        m.Beam(low, high, new Vector2(0.6f, 0.1f), 0x5CC0D8).Beam(low, new(0, -0.8f, 0.9f), new Vector2(0.5f, 0.08f), 0xBFE8F0);
        foreach (var side in m.BothSides())
        {
            m.Beam(low + lip with { X = 0.34f }, high + lip with { X = 0.34f }, new Vector2(0.08f, 0.36f), Ranch.Timber);
            foreach (var top in Compass.Along(low with { X = 0.4f, Z = -0.2f }, high with { X = 0.4f }, 1.8f))
                m.Beam(top with { X = 0.55f, Y = 0 }, top, 0.1f, Ranch.Timber.Shade(0.8f));
        }
    });
}
