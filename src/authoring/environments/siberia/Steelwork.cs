using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>Towers, masts, tanks and pipes.</summary>
public static class Steelwork
{
    public const float WatchHeight = 4.6f;

    public static Paint Iron { get; } = 0x465264;
    public static Paint Orange { get; } = 0xE8912F;
    public static Paint Olive { get; } = 0x5F7F62;

    /// <summary>Four cross-braced legs that close in from one width to another.</summary>
    public static void Lattice(MeshBuilder m, Vector3 foot, float bottom, float top, float height, int bays, Paint paint, float bar = 0.16f)
    {
        Vector3 Leg(int side, int bay) =>
            new Vector3(side, 0, -1) * float.Lerp(bottom, top, (float)bay / bays) / 2 + Vector3.UnitY * height * bay / bays;
        for (int yaw = 0; yaw < 360; yaw += 90)
            using (m.At(foot, yaw))
            {
                m.Beam(Leg(1, 0), Leg(1, bays), bar, paint);
                for (int bay = 0; bay < bays; bay++)
                {
                    int lean = bay % 2 * 2 - 1;
                    m.Rod(Leg(lean, bay), Leg(-lean, bay + 1), bar * 0.4f, paint, 3);
                    m.Rod(Leg(-1, bay + 1), Leg(1, bay + 1), bar * 0.4f, paint, 3);
                }
            }
    }

    /// <summary>A roofed platform at <see cref="WatchHeight"/>, boarded up behind and open toward <paramref name="yaw"/>.</summary>
    public static void Watchtower(this Scenery s, Vector3 at, float yaw)
    {
        const float Eaves = WatchHeight + 2.7f;
        Paint timber = 0x8A6240;
        var deck = Plot.Around(3.6f, 3.6f);
        using var frame = s.At(at, yaw);
        s.Barrier(default, new(3.4f, 2, 3.4f));
        s.Ground(deck, WatchHeight, Surface.Planks, 0.25f);
        s.Railing(deck.Grown(-0.1f), WatchHeight, Sides.All, Rail.Timber);
        s.Solid(deck, Eaves, Eaves + 0.6f);
        s.Draw((m, dice) =>
        {
            Lattice(m, default, 3.8f, 2.9f, WatchHeight - 0.2f, 2, timber, 0.26f);
            for (int board = 0; board < 6; board++)
                m.Block(new(0, WatchHeight + board * 0.3f, -1.78f), new(3.5f, 0.28f, 0.06f), Olive.Shade(1.1f + dice.Spread(0.08f)));
            for (int side = 0; side < 360; side += 90)
                using (m.At(default, side))
                {
                    m.Block(new(1.7f, WatchHeight, 1.7f), new(0.16f, 2.7f, 0.16f), timber);
                    Winter.Icicles(m, dice, new(-2, Eaves, 2.1f), new(2, Eaves, 2.1f));
                }
            m.Block(new(0, Eaves, 0), new(4.4f, 0.14f, 4.4f), Olive).Block(new(0, Eaves + 0.14f, 0), new(4.5f, 0.2f, 4.5f), Winter.Snow);
            m.Taper(new(0, Eaves + 0.34f, 0), new(4.5f, 4.5f), new(0.4f, 0.4f), 1.1f, Winter.Snow);
            m.Rod(new(1.45f, WatchHeight + 1.25f, 1.5f), new(1.45f, WatchHeight + 1.2f, 2), 0.2f, Iron, 8, 0.28f);
            m.Rod(new(1.45f, WatchHeight + 1.2f, 2), new(1.45f, WatchHeight + 1.2f, 2.03f), 0.23f, s.LampGlass(), 8);
        });
    }

    /// <summary>A bank of lamps on a mast, which at night throws a beam on the ground ahead.</summary>
    public static void Floodlight(this Scenery s, Vector3 at, float yaw, float height = 9)
    {
        using var frame = s.At(at, yaw);
        s.Piece(default, 0, new(0.4f, height, 0.4f), (m, _) =>
        {
            m.Block(default, new(0.7f, 0.5f, 0.7f), 0x9AA3B0).Cone(default, 0.17f, height, Iron, 6, 0.1f);
            using var head = m.At(Vector3.UnitY * height, pitch: 28);
            for (int i = -1; i <= 1; i++)
                m.Box(new(i * 0.66f, 0, 0.1f), new(0.6f, 0.55f, 0.3f), Iron)
                    .Box(new(i * 0.66f, 0, 0.24f), new(0.5f, 0.44f, 0.12f), s.LampGlass());
        });
        if (!s.Lighting.LampsOn)
            return;
        s.LightPool(Vector3.UnitZ * 4.5f, 6.5f, 0x7A5420);
        s.Draw((m, _) =>
            m.Rod(new(0, height, 0.3f), new(0, 0.4f, 4.5f), 0.5f, Paint.Gradient(0x000000, 0x1A1408), 10, 3.6f), Stratum.Light);
    }

    public static void RadioMast(this Scenery s, Vector3 at, float height) => s.Piece(at, 0, new(1.6f, height / 2, 1.6f), (m, _) =>
    {
        const int Bands = 4;
        for (int band = 0; band < Bands; band++)
            Lattice(m, Vector3.UnitY * height * band / Bands, 2.4f - band * 0.5f, 1.9f - band * 0.5f, height / Bands, 3,
                band % 2 == 0 ? Orange : 0xEEF1F5);
        m.Cone(Vector3.UnitY * height, 0.08f, 4, Iron, 4);
        m.Rod(new(0.6f, height * 0.7f, -0.4f), new(0.8f, height * 0.7f, -1), 0.7f, 0xEEF1F5, 8);
    });

    /// <summary>A storage tank with its number painted on the south side.</summary>
    public static void FuelTank(this Scenery s, Vector3 at, float radius, float height, Paint band, string number)
    {
        const int Staves = 18;
        using var frame = s.At(at);
        for (int yaw = 0; yaw < 90; yaw += 30)
            using (s.At(default, yaw))
                s.Solid(Vector3.Zero, new(radius * 1.42f, height, radius * 1.42f));
        s.Draw((m, dice) =>
        {
            m.Cylinder(default, radius + 0.25f, 0.45f, 0x7C8696, Staves);
            for (int ring = 0; ring < 4; ring++)
                m.Cylinder(Vector3.UnitY * height * ring / 4, radius, height / 4, Paint.Grounded(ring == 2 ? band : 0xDDE2E8, 0.88f),
                    Staves);
            m.Lathe(Vector3.UnitY * height, [new(radius + 0.15f, 0), new(radius + 0.1f, 0.3f), new(radius * 0.5f, 1), new(0, 1.2f)],
                Winter.Snow, Staves);
            Lettering.Write(m, new(0, height * 0.625f, -radius - 0.02f), number, height * 0.16f, 0xFBF5E6);
            for (int yaw = 100; yaw < 260; yaw += 20)
                Winter.Icicles(m, dice, Compass.Heading(yaw) * (radius + 0.1f) + Vector3.UnitY * height,
                    Compass.Heading(yaw + 20) * (radius + 0.1f) + Vector3.UnitY * height);
            using var side = m.At(default, 40);
            m.Rod(new(0, 0, -radius - 0.2f), new(0, height, -radius - 0.2f), 0.13f, Orange);
        });
    }

    /// <summary>Twin lagged pipes on posts, <paramref name="height"/> above the ground.</summary>
    public static void Pipeline(this Scenery s, Vector3 from, Vector3 to, float height)
    {
        using var frame = s.Span(from, to, out float length, out _);
        s.Solid(new Vector3(0, height - 0.3f, length / 2), new(1.1f, 0.6f, length));
        s.Draw((m, _) =>
        {
            m.Rod(new(-0.3f, height, 0), new(-0.3f, height, length), 0.28f, 0xB9C2CE, 8);
            m.Rod(new(0.3f, height, 0), new(0.3f, height, length), 0.22f, 0x2F9A9A, 8);
            Winter.Cap(m, new(-0.3f, height + 0.22f, length / 2), new(0.4f, length), 0.1f);
        });
        foreach (var spot in Compass.Along(Vector3.UnitZ * 0.3f, Vector3.UnitZ * (length - 0.3f), 9))
            s.Piece(spot, 0, new(0.25f, height, 0.25f), (m, _) =>
                m.Block(default, new(0.22f, height, 0.22f), Iron).Box(new(0, height - 0.3f, 0), new(1.3f, 0.16f, 0.3f), Iron));
    }

    /// <summary>A jib crane on a portal, reaching along <paramref name="yaw"/>.</summary>
    public static void PortalCrane(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(3.4f, 9, 3.4f), (m, _) =>
    {
        Lattice(m, default, 4.4f, 2.4f, 9, 3, Orange, 0.32f);
        m.Bevel(new(0, 10.2f, -0.6f), new(3, 2.4f, 4.6f), 0.2f, Orange).Box(new(0, 10.5f, 1.2f), new(3.06f, 0.9f, 1.1f), s.LampGlass());
        Winter.Cap(m, new(0, 11.4f, -0.6f), new(2.8f, 4.4f), 0.25f);
        using (m.At(new(0, 10.6f, 1.4f), pitch: 55))
            Lattice(m, default, 1.3f, 0.4f, 14, 7, Orange);
        var tip = new Vector3(0, 18.6f, 12.8f);
        m.Beam(new(0, 11, -2), new(0, 15, -1.4f), 0.22f, Orange).Beam(new(0, 15, -1.4f), tip, 0.07f, Iron);
        m.Beam(tip, tip with { Y = 11 }, 0.07f, Iron).Bevel(tip with { Y = 10.7f }, new(0.5f, 0.8f, 0.5f), 0.15f, Iron);
    });
}
