/*
 * Lays out the diner's car park in town coordinates, then opens a frame at the building and places
 * the rest relative to it. The front of the dining car is its -Z side, which looks on to the
 * parking bays. DrawCar stacks the body from horizontal bands and then adds layers to the front,
 * while DrawDoughnut supplies the roof ornament. Lay also puts a floor on the roof at Height,
 * where the top band ends.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>A chrome dining car under a giant doughnut, and its car park.</summary>
internal static class Diner
{
    /// <summary>
    /// This is not the overall length: the round ends are centred at X 7 and -7 with a radius of 3,
    /// so the body measures about 20 from end to end.
    /// </summary>
    private const float Length = 16;
    private const float Depth = 6;
    private const float Height = 3.6f;

    private static readonly Paint Chrome = Paint.Gradient(0xAEBBC6, 0xF2F6F8);
    private static readonly Paint Mint = 0x4FC4B8;
    private static readonly Paint Icing = 0xF68FBA;
    private static readonly Paint White = 0xFBF5E6;

    public static void Lay(Scenery s)
    {
        s.Patch(new(34.5f, 6, 67, 20), 0, Surface.Asphalt with { Top = 0x7A7A80 });
        foreach (var bay in Compass.Along(new(45, 0, 15), new(66, 0, 15), 3))
            s.Stripe(bay, bay + Vector3.UnitZ * 4.6f, 0.12f, White);
        s.Patch(new(44, 20, 66, 22), 0, Surface.Pavement with { Top = 0xE6DCC8 });
        s.Car(new(64.4f, 0, 17.2f), 2, 0xF3E6C4, 4.8f);
        s.Car(new(46.5f, 0, 17.2f), -3, 0xB99AE0, 4.8f);
        using var frame = s.At(new(55, 0, 25));
        s.Floor(Plot.Around(Length, Depth - 1), Height);
        s.Piece(default, 0, new(Length + 3, Height, Depth), (m, _) => DrawCar(m));
        s.Piece(new(3, Height, 1), 10, new(5, 5.6f, 1.6f), DrawDoughnut);
        s.Sign(new(-4.2f, Height + 1, 1), 180, "DINER", 1.2f, White, Mint.Shade(0.8f));
    }

    private static void DrawCar(MeshBuilder m)
    {
        (float Top, float Out, Paint Paint)[] bands =
        [
            (0.3f, 0, Chrome), (0.6f, 0.03f, Mint), (0.75f, 0.06f, Chrome), (1.05f, 0.03f, Mint), (1.25f, 0.08f, Chrome),
            (2.5f, 0, Paint.Gradient(0x2B4A66, 0x86B8D4)), (2.7f, 0.1f, Chrome), (3, 0.3f, Icing), (3.25f, 0.1f, Chrome),
            (Height, -0.3f, Chrome),
        ];
        float bottom = 0;
        // Each band starts where the last one stopped, so the rows must stay in rising order of
        // Top. Out pushes a band beyond the wall, or pulls it in when negative, as at the roof.
        foreach (var (top, stand, paint) in bands)
        {
            float radius = Depth / 2 + stand;
            // Seven corners go round one end in steps of 30 degrees, and the other seven are the
            // same points negated. With radius 3 they run (7, 3) to (10, 0) to (7, -3), then on
            // from (-7, -3), which keeps the outline in order.
            Vector2[] plan =
            [
                .. Enumerable.Range(0, 14).Select(i => (End: i < 7 ? 1 : -1, Spoke: Compass.Heading(i % 7 * 30)))
                    .Select(corner => corner.End * new Vector2(Length / 2 - 1 + corner.Spoke.X * radius, corner.Spoke.Z * radius)),
            ];
            m.Prism(plan, bottom, top, paint);
            bottom = top;
        }
        // The posts match the window band, which runs from 1.25 to 2.5.
        for (float x = -7; x <= 7; x += 1.75f)
            m.Block(new(x, 1.25f, -Depth / 2), new(0.2f, 1.25f, 0.14f), Chrome);
        m.Block(new(0, 0, -Depth / 2), new(2, 2.7f, 0.8f), Chrome).Panel(new(0, 1.15f, -Depth / 2 - 0.43f), new(1.3f, 2.2f), Icing);
        Openings.Round(m, new(0, 1.6f, -Depth / 2 - 0.46f), 0.36f, 0x5E86A6);
        Lettering.Write(m, new(-4.4f, 1.9f, -Depth / 2 - 0.1f), "PIE", 0.45f, Paint.Glow(0xFFE08A));
        Lettering.Write(m, new(4.4f, 1.9f, -Depth / 2 - 0.1f), "EAT", 0.45f, Paint.Glow(0xFFE08A));
    }

    private static void DrawDoughnut(MeshBuilder m, Dice dice)
    {
        const float Radius = 1.9f;
        m.Taper(default, new(2.4f, 1.4f), new(1.2f, 0.8f), 0.6f, Chrome);
        // The ring is modelled lying flat and tipped upright by this frame, so local Y now points
        // out of its face; that is why icing and sprinkles are raised along Y.
        using var upright = m.At(new(0, 3.1f, 0), pitch: -90);
        m.Torus(default, Radius, 1.8f, 0xE3A65C, 16).Torus(new(0, 0.3f, 0), Radius, 1.55f, Icing, 16);
        for (int i = 0; i < 30; i++)
        {
            var spot = Compass.Heading(i * 12) * (Radius + dice.Spread(0.42f)) + Vector3.UnitY;
            m.Beam(spot, spot + Compass.Heading(dice.Spread(180)) * 0.3f, 0.11f, dice.Pick(Clutter.Brights));
        }
    }
}
