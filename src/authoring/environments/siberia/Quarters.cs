using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>The garrison's buildings, and the stores and vehicles that stand between them.</summary>
public static class Quarters
{
    public static BuildingStyle Barracks { get; } = new(0x5E9478)
    {
        Siding = 0.4f,
        Window = new(1.1f, 1.1f),
        Bay = 2.4f,
        Trim = 0xF1F3F0,
        Door = 0xD9A441,
        SignBoard = 0x27384C,
    };

    public static BuildingStyle Blockhouse { get; } = new(0xE0B667)
    {
        Window = new(1.6f, 1.1f),
        Bay = 3,
        Trim = 0xE8EEF6,
        Door = 0x3E7FA8,
        SignBoard = 0x27384C,
        Roof = RoofKind.None,
        Deck = Winter.Field with { Slab = new(1.6f, 1.6f) },
        Siding = 0.8f,
    };

    /// <summary>A building whose gabled roof, ridged along the longer side, lies under thick snow.</summary>
    public static void Lodge(this Scenery s, Plot plot, float y, int storeys, BuildingStyle style, Sides fronts, float pitch = 0.5f)
    {
        float eaves = s.Building(plot, y, storeys, style with { Roof = RoofKind.None }, fronts);
        float span = MathF.Min(plot.Width, plot.Depth), length = MathF.Max(plot.Width, plot.Depth), rise = span / 2 * pitch;
        float run = span / 2 + 0.55f, drop = -0.55f * pitch;
        using var frame = s.At(plot.Centre(eaves), plot.Width > plot.Depth ? 90 : 0);
        s.Solid(Vector3.Zero, new(span * 0.7f, rise * 0.8f, length));
        s.Draw((m, dice) =>
        {
            m.Gable(default, new(span, rise, length), Paint.Grounded(style.Wall.Shade(1.1f)));
            m.Box(new(0, rise * 0.38f, 0), new(0.85f, 0.85f, length + 0.06f), style.Trim);
            m.Box(new(0, rise * 0.38f, 0), new(0.62f, 0.62f, length + 0.12f), s.Lighting.LampsOn ? s.LampGlass() : style.Glass);
            Chevron(m, run, drop, rise, 0.18f, length + 0.9f, style.Shutters ?? style.Trim.Shade(0.6f));
            Chevron(m, run + 0.06f, drop + 0.16f, rise + 0.2f, 0.34f, length + 1.05f, Winter.Snow);
            foreach (var side in m.BothSides())
                Winter.Icicles(m, dice, new(run, drop, -length / 2), new(run, drop, length / 2));
            var chimney = new Vector3(span * 0.2f, rise * 0.5f, dice.Spread(length * 0.3f));
            m.Block(chimney, new(0.6f, rise * 0.5f + 1, 0.6f), 0x7A6A66);
            Winter.Cap(m, chimney with { Y = rise + 1 }, new(0.75f, 0.75f));
        });
        s.Banked(Plot.Around(span, length), y - eaves);
    }

    /// <summary>A flat-roofed building whose roof can be walked on; returns the roof's height.</summary>
    public static float Bunker(this Scenery s, Plot plot, float y, int storeys, BuildingStyle style, Sides fronts)
    {
        float roof = s.Building(plot, y, storeys, style, fronts);
        foreach (var (left, right) in Sides.All.Each().Select(side => plot.Grown(0.1f).Edge(side, roof - 0.26f)))
            s.Draw((m, dice) => Winter.Icicles(m, dice, left, right));
        s.Banked(plot, y);
        return roof;
    }

    /// <summary>An arched hangar that reaches north from the middle of its doorway.</summary>
    public static void Hangar(this Scenery s, Vector3 at, Paint colour, string name, bool open)
    {
        const float Half = 10, Height = 9.5f, Depth = 20, Doorway = 6.4f, Lintel = 5.6f;
        Vector2[] arch =
            [.. Enumerable.Range(0, 13).Select(i => Compass.Heading(i * 15 - 90)).Select(v => new Vector2(v.X * Half, v.Z * Height))];
        using var frame = s.At(at);
        s.Solid(new Plot(-Half, 0, -Doorway, Depth), 0, Lintel);
        s.Solid(new Plot(Doorway, 0, Half, Depth), 0, Lintel);
        s.Solid(new Plot(-Doorway, 0, Doorway, Depth), Lintel, Height - 1);
        s.Solid(new Plot(-Doorway, open ? Depth - 0.5f : 0, Doorway, Depth), 0, Lintel);
        s.Patch(new(-Half + 0.5f, 0, Half - 0.5f, Depth), 0, Surface.Concrete);
        s.Draw((m, dice) =>
        {
            for (int i = 1; i < arch.Length; i++)
            {
                Vector2 a = arch[i - 1], b = arch[i];
                m.Sheet(new(a, 0), new(a, Depth), new(b, Depth), new(b, 0), colour.Shade(i % 2 == 0 ? 0.9f : 1));
                for (float z = -0.25f; z < Depth; z += 5)
                    m.Beam(new(a, z), new(b, z), 0.4f, z < 0 ? 0xE8EEF6 : colour.Shade(0.7f));
            }
            using (m.At(Vector3.UnitZ * (Depth / 2 - 0.2f)))
                m.Extrude([.. arch[2..11].Select(v => v * 1.06f), .. arch[2..11].Reverse().Select(v => v * 1.01f)], Depth + 1, Winter.Snow);
            m.Extrude([.. arch, new(Doorway, 0), new(Doorway, Lintel), new(-Doorway, Lintel), new(-Doorway, 0)], 0.3f,
                Paint.Grounded(colour));
            using (m.At(Vector3.UnitZ * Depth))
                m.Extrude(arch, 0.3f, colour.Shade(1.2f));
            m.Box(new(0, Lintel, -0.3f), new(Doorway * 2 + 2, 0.35f, 0.5f), Steelwork.Iron);
            Winter.Icicles(m, dice, new(-Doorway, Lintel - 0.15f, -0.5f), new(Doorway, Lintel - 0.15f, -0.5f));
            Lettering.Write(m, new(0, 7.3f, -0.2f), name, 1.7f, 0xFBF5E6);
            foreach (var side in m.BothSides())
            {
                for (int leaf = 0; leaf < (open ? 1 : 5); leaf++)
                    DoorLeaf(m, new(Doorway + 0.8f - leaf * 1.6f, 0, -0.25f), Lintel, colour.Shade(1.25f));
                for (float x = 1.2f; x < Doorway; x += 2.4f)
                    m.Panel(new(x, 4, Depth - 0.2f), new(2, 1.4f), Paint.Glow(0xBFE0F5));
            }
        });
    }

    public static void ControlTower(this Scenery s, Vector3 at) => s.Piece(at, 0, new(4, 10, 4), (m, dice) =>
    {
        for (int row = 0; row < 4; row++)
            for (int square = 0; square < 4; square++)
                m.Block(new(square % 2 * 2 - 1, row * 1.6f, square / 2 * 2 - 1), new(2, 1.6f, 2),
                    (row + square + square / 2) % 2 == 0 ? Steelwork.Orange : 0xEEF1F5);
        using var cab = m.At(Vector3.UnitY * 6.4f);
        m.Cone(default, 2.6f, 1.2f, 0xEEF1F5, 8, 3.5f).Cone(Vector3.UnitY * 1.2f, 3.2f, 2, Paint.Gradient(0x1F4E6E, 0x6CC0DC), 8, 3.7f);
        for (float yaw = 22.5f; yaw < 360; yaw += 45)
            m.Beam(Compass.Heading(yaw) * 3.2f + Vector3.UnitY * 1.2f, Compass.Heading(yaw) * 3.7f + Vector3.UnitY * 3.2f, 0.16f, 0xEEF1F5);
        m.Lathe(Vector3.UnitY * 3.2f, [new(4.1f, 0), new(4.1f, 0.4f), new(2.5f, 0.9f), new(0, 1)], Winter.Snow);
        m.Cone(new(1, 4, 0), 0.08f, 4, Steelwork.Iron, 4).Cylinder(new(-1, 4, 0), 0.1f, 1.2f, Steelwork.Iron, 4);
        m.Box(new(-1, 5.3f, 0), new(2.4f, 0.4f, 0.15f), Steelwork.Orange);
    });

    /// <summary>Olive ammunition cases under snow, low enough to shoot over.</summary>
    public static void Supplies(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.1f, 0.88f, 0.65f), (m, dice) =>
    {
        for (int i = 0; i < 4; i++)
            using (m.At(new(i % 2 * 1.04f - 0.52f, i / 2 * 0.4f, 0), dice.Spread(5)))
            {
                var paint = Steelwork.Olive.Shade(dice.Between(0.9f, 1.2f));
                m.Block(default, new(0.98f, 0.39f, 0.6f), Paint.Grounded(paint));
                m.Box(new(0, 0.2f, 0), new(0.34f, 0.1f, 0.62f), 0xE6E0C4);
                foreach (float x in new[] { -0.36f, 0.36f })
                    m.Block(new(x, 0, 0), new(0.08f, 0.4f, 0.64f), paint.Shade(0.6f));
                if (i >= 2)
                    Winter.Cap(m, new(0, 0.4f, 0), new(0.96f, 0.6f), 0.08f);
            }
    });

    /// <summary>Cargo under a roped tarpaulin, 1.9 m tall: enough to hide behind.</summary>
    public static void Tarpaulin(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2, 1.9f, 1.3f), (m, dice) =>
    {
        Paint cloth = dice.Chance(0.5f) ? 0x3E7FA8 : 0x4F8A78;
        m.Block(default, new(2.1f, 0.16f, 1.4f), 0xA97F4E);
        m.Taper(new(0, 0.16f, 0), new(2, 1.3f), new(1.8f, 1.1f), 1.6f, Paint.Grounded(cloth));
        foreach (float x in new[] { -0.5f, 0.5f })
            m.Taper(new(x, 0.16f, 0), new(0.05f, 1.35f), new(0.05f, 1.15f), 1.6f, 0xE6D8AE);
        Winter.Cap(m, new(0, 1.76f, 0), new(1.9f, 1.2f), 0.2f);
    });

    /// <summary>A shipping container with snow on it.</summary>
    public static void SnowyFreight(this Scenery s, Vector3 at, float yaw, Paint colour, string? name = null)
    {
        s.Freight(at, yaw, colour, name);
        s.Piece(at, yaw, default, (m, _) => Winter.Cap(m, Vector3.UnitY * 2.6f, new(6, 2.4f), 0.16f));
    }

    /// <summary>A tracked carrier with a plough, nose along its yaw.</summary>
    public static void Snowcat(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.5f, 2.3f, 4.4f), (m, _) =>
    {
        m.Bevel(new(0, 1.15f, 0), new(2.1f, 0.9f, 3.9f), 0.12f, Steelwork.Orange);
        m.Taper(new(0, 1.55f, 0.3f), new(2, 2.8f), new(1.8f, 2.3f), 0.7f, Paint.Gradient(0x27384C, 0x6CA6C6), new(0, -0.15f));
        m.Block(new(0, 2.22f, 0.15f), new(1.95f, 0.1f, 2.45f), Steelwork.Orange);
        Winter.Cap(m, new(0, 2.32f, 0.15f), new(1.9f, 2.4f));
        m.Wedge(new(0, 0.05f, 2.3f), new(2.7f, 0.8f, 0.5f), 0x9AA3B0);
        foreach (var side in m.BothSides())
        {
            using (m.At(new(0.95f, 0, 0)))
                m.Profile([new(-1.6f, 0), new(-2.1f, 0.45f), new(-1.9f, 0.8f), new(1.9f, 0.8f), new(2.1f, 0.45f), new(1.6f, 0)], 0.6f,
                    0x2A2F38);
            for (float z = -1.5f; z < 2; z += 0.75f)
                m.Rod(new(1, 0.4f, z), new(1.29f, 0.4f, z), 0.28f, 0x8A939C);
            foreach (float z in new[] { -1.05f, 0.2f, 1.6f })
                m.Beam(new(0.98f, 1.55f, z), new(0.89f, 2.25f, z * 0.82f), 0.14f, Steelwork.Orange);
            m.Box(new(0.7f, 1.3f, 1.95f), new(0.3f, 0.2f, 0.06f), s.LampGlass());
        }
    });

    private static void Banked(this Scenery s, Plot walls, float y)
    {
        foreach (var side in Sides.All.Each())
            s.Drift(walls.Edge(side, y).Left, 2.8f, side.Yaw());
    }

    private static void Chevron(MeshBuilder m, float run, float eaves, float ridge, float thickness, float length, Paint paint) =>
        m.Extrude([new(-run, eaves), new(0, ridge), new(run, eaves), new(run, eaves + thickness), new(0, ridge + thickness),
            new(-run, eaves + thickness)], length, paint);

    private static void DoorLeaf(MeshBuilder m, Vector3 foot, float height, Paint paint)
    {
        m.Block(foot, new(1.54f, height, 0.14f), Paint.Grounded(paint));
        m.Panel(foot + new Vector3(0, 3.6f, -0.1f), new(1.1f, 0.7f), Paint.Gradient(0x27384C, 0x6CA6C6));
        m.Panel(foot + new Vector3(0, 0.9f, -0.1f), new(1.54f, 0.3f), 0xF1F3F0);
    }
}
