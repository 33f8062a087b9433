using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>The vessels of the polar dock. Each lies along X, with its bow to the west, and is placed by a spot on its waterline.</summary>
public static class Ships
{
    /// <summary>Heights above the waterline that can be walked on.</summary>
    public const float CasingHeight = 2.4f, SailHeight = 7.4f, DeckHeight = 4.2f;

    private static readonly Paint Steel = Paint.Glow(Paint.Gradient(0x46526A, 0x76869F), 0.2f);
    private static readonly Paint White = 0xF1F0EA;

    public static void Submarine(this Scenery s, Vector3 at)
    {
        using var frame = s.At(at);
        s.Solid(new Plot(-21, -2.4f, 16, 2.4f), -2, 1.3f);
        s.Ground(new(-19, -1.3f, 14, 1.3f), CasingHeight, Surface.Steel with { Top = 0x8794AA, Edge = 0x56647E }, 1.1f);
        s.Solid(new Plot(-9, -1.2f, -1.5f, 1.2f), CasingHeight, SailHeight);
        s.Floor(new(-9, -1.2f, -1.5f, 1.2f), SailHeight);
        s.Railing(new(-8.6f, -0.9f, -3, 0.9f), SailHeight, Sides.All, Rail.Pipe with { Paint = White });
        s.Draw((m, dice) =>
        {
            using (m.At(new(0, -0.8f, 0), yaw: 90, pitch: 90))
                m.Lathe(default, [new(0, -24.5f), new(1.6f, -23.7f), new(2.7f, -21.6f), new(3.15f, -18), new(3.15f, 12), new(2.2f, 19),
                    new(0.5f, 25)],
                    0x5A6882, 14);
            using (m.At(new(-5.2f, CasingHeight, 0), yaw: 90))
                m.Loft([new(-0.3f, 2.8f, 9.6f, 0.6f), new(1, 2.5f, 8.2f, 0.1f), new(SailHeight - CasingHeight, 2.4f, 7.6f)], Steel);
            m.Extrude([new(18, 0), new(20.5f, 5.2f), new(22.6f, 5.2f), new(23, 0)], 0.4f, Steel);
            m.Bevel(new(-7, 5, 0), new(1.8f, 0.25f, 6.4f), 0.1f, Steel);
            Winter.Cap(m, new(-7, 5.12f, 0), new(1.6f, 6.2f));
            Winter.Icicles(m, dice, new(-7.7f, 4.9f, -3.1f), new(-6.3f, 4.9f, -3.1f));
            Lettering.Write(m, new(-4.4f, 5.4f, -1.3f), "K-31", 0.85f, Paint.Glow(White, 0.6f));
            for (int i = 0; i < 5; i++)
                m.Panel(new(-7.9f + i * 0.7f, 6.6f, -1.26f), new(0.48f, 0.4f), s.LampGlass());
            for (int mast = 0; mast < 3; mast++)
                m.Cylinder(new(-3.6f + mast * 0.6f, SailHeight, 0.3f), 0.1f, 3.6f - mast * 0.9f, 0x9AA3B0, 5)
                    .Box(new(-3.7f + mast * 0.6f, SailHeight + 3.6f - mast * 0.9f, 0.3f), new(0.45f, 0.25f, 0.25f), Steel);
            for (float x = 1.5f; x < 13; x += 2.2f)
                m.Cylinder(new(x, CasingHeight, 0), 0.8f, 0.06f, 0x56647E, 10);
            for (float x = -18; x < 13.5f; x += 1.1f)
                m.Panel(new(x, CasingHeight - 0.35f, -1.33f), new(0.6f, 0.16f), 0x161A24);
            m.Box(new(-3, 0.25f, 0), new(30, 0.14f, 6.1f), White);
            for (float x = -22; x < 20; x += dice.Between(2, 5))
                m.Rock(new(x, 0, -3.1f), new(1.4f, 0.35f, 0.6f), Winter.Heaped, dice.Seed, 5);
        });
    }

    public static void Icebreaker(this Scenery s, Vector3 at)
    {
        var house = new BuildingStyle(Steelwork.Orange)
        {
            Storey = 2.8f,
            Window = new(0.7f, 0.7f),
            Bay = 1.7f,
            Trim = White,
            Door = 0x2F4A70,
            Roof = RoofKind.None,
            Deck = Winter.Field,
        };
        Vector2[] plan =
            [new(-21, 0), new(-17.5f, -3.4f), new(-12, -5), new(17, -5), new(19, -3), new(19, 3),
                new(17, 5), new(-12, 5), new(-17.5f, 3.4f)];
        using var frame = s.At(at);
        foreach (var strip in Outlines.Strips(plan, 1))
        {
            s.Floor(strip, DeckHeight);
            s.Solid(strip, 0, DeckHeight);
        }
        s.Draw((m, dice) => Hull(m, dice, plan));
        for (int i = 0; i < plan.Length; i++)
        {
            Vector2 a = plan[i] * 0.98f, b = plan[(i + 1) % plan.Length] * 0.98f;
            s.Railing(new(a.X, DeckHeight, a.Y), new(b.X, DeckHeight, b.Y), Rail.Pipe with { Paint = White });
        }
        float boatDeck = s.Building(new(-8, -2.8f, 9, 3.5f), DeckHeight, 1, house, Sides.South, Sides.North);
        s.Railing(new(-7.9f, -2.7f, 8.9f, 3.4f), boatDeck, Sides.South | Sides.East, Rail.Pipe with { Paint = White });
        float top = s.Building(new(-7.5f, -0.8f, 2, 3), boatDeck, 1, house with { Wall = White }, Sides.South, Sides.North);
        top = s.Building(new(-8, -2, -1, 3.5f), top, 1, house with { Window = new(1.15f, 1.1f), Bay = 1.35f }, Sides.None, Sides.North);
        s.Piece(new(5.5f, boatDeck, 1), 0, new(3, 6, 2.6f), (m, _) =>
        {
            m.Loft([new(0, 3.6f, 2.8f), new(4, 3.1f, 2.5f)], White).Loft([new(4, 3.15f, 2.55f), new(5.4f, 3, 2.4f)], 0x2F5C9A);
            m.Loft([new(5.4f, 3, 2.4f), new(6.2f, 2.9f, 2.3f)], 0x23272F);
        });
        s.Draw((m, _) =>
        {
            Steelwork.Lattice(m, new(-4, top, 0.8f), 1.4f, 0.4f, 6, 4, White);
            m.Box(new(-4, top + 4.4f, 0.8f), new(3.4f, 0.14f, 0.14f), White).Sphere(new(-4, top + 6.3f, 0.8f), 0.3f, s.LampGlass());
            m.Sphere(new(-6.6f, top + 0.8f, 0), 0.9f, White);
            m.Cylinder(new(-13, DeckHeight, 1.5f), 0.5f, 3, Steelwork.Orange);
            m.Beam(new(-13, DeckHeight + 2.8f, 1.5f), new(-18, DeckHeight + 5.5f, 0), 0.4f, Steelwork.Orange);
        });
        s.Bunting(new(-20.5f, DeckHeight + 1.2f, 0), new(-4, top + 6, 0.8f));
        s.Bunting(new(-4, top + 6, 0.8f), new(18.6f, DeckHeight + 3, 0));
        s.Piece(new(18.6f, DeckHeight, 0), 0, default, (m, _) => m.Cylinder(default, 0.07f, 3, White, 5));
        s.Tarpaulin(new(12, DeckHeight, 1), 0);
    }

    private static void Hull(MeshBuilder m, Dice dice, Vector2[] plan)
    {
        // The stem rakes far back, to ride up on the ice.
        static Vector3 Corner(Vector2 spot, float y) =>
            new(spot.X + MathF.Max(0, -spot.X - 12) * 0.13f * (DeckHeight - y), y, spot.Y * (0.87f + 0.13f * y / DeckHeight));
        (float From, float To, Paint Paint)[] strakes =
            [(-1, 0.9f, 0x1E2636), (0.9f, 1.2f, White), (1.2f, 3.8f, 0x2B5486), (3.8f, DeckHeight, White)];
        m.Prism(plan, DeckHeight - 0.05f, DeckHeight, 0x6FA08C);
        for (int i = 0; i < plan.Length; i++)
        {
            Vector2 a = plan[i], b = plan[(i + 1) % plan.Length];
            foreach (var (from, to, paint) in strakes)
                m.Quad(Corner(a, from), Corner(a, to), Corner(b, to), Corner(b, from), paint);
            Winter.Icicles(m, dice, Corner(a * 1.01f, 3.8f), Corner(b * 1.01f, 3.8f));
        }
        Lettering.Write(m, new(-7, 2.5f, -4.92f), "BOREAS", 1, Paint.Glow(White, 0.6f));
        for (float x = 0; x < 16; x += 2)
            Openings.Round(m, new(x, 2.6f, -4.85f), 0.25f, Paint.Glow(0xFFD48A));
    }
}
