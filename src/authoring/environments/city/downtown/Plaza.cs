/*
 * Lays the plaza block into the given Scenery: Lay, called by Downtown's design, paves the block,
 * calls GlobeFountain and Bank, then adds the terrace with its tower, the café and the street
 * furniture. Lay itself uses city coordinates, while the two helpers open a frame at the point
 * they are given and work relative to it. Things on the terrace use Terrace as their height and
 * the rest use Kerb.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.City.CityBlocks;
using static Scopeward.Authoring.Environments.City.Downtown;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The block north-east of the crossing: a fountain, a café, the bank, and a tower on its terrace.</summary>
internal static class Plaza
{
    /// <summary>
    /// The 1.2 is repeated as the thickness of the terrace and of the block under the tower, which
    /// both have to reach down to the pavement; change all three together.
    /// </summary>
    private const float Terrace = Kerb + 1.2f;

    private static readonly Paint Stone = 0xE8DCC0;
    private static readonly Paint Gold = 0xE9B949;
    private static readonly Paint Teal = 0x2A9D9A;

    public static void Lay(Scenery s)
    {
        s.Pavement(new(7, 6, 75, 50), 0, Sidewalk);
        s.Patch(new(11, 10, 41, 34), Kerb, Surface.Pavement with { Top = 0xC9B79C, Variation = 0.06f });
        foreach (float x in new[] { 11.2f, 18.6f, 26, 33.4f, 40.8f })
            s.Stripe(new(x, Kerb, 10), new(x, Kerb, 34), 0.45f, 0x8C98A4);
        GlobeFountain(s, new(22.3f, Kerb, 22));
        Bank(s, new(37, Kerb, 40));

        // East is left out of the sides because the tower's base joins the terrace there, at x 50.
        s.Terrace(new(43, 9, 50, 32), Terrace, 1.2f, Surface.Pavement with { Edge = 0x8C98A4 }, Sides.West | Sides.South | Sides.North);
        s.Stairs(new(40.4f, Kerb, 20), new(43, Terrace, 20), 7, 0xC9C6BE);
        s.Block(new(50, 9, 74, 32), Kerb, 1.2f, 0x8C98A4);
        s.Tower(new(50, 9, 74, 32), Terrace, 16, TowerStyle.Azure with { Name = "SKYLINE", Crown = Crown.Spire }, Sides.West);
        s.Building(new(52, 35, 74, 47), Kerb, 4, Concrete, Sides.West, Sides.East);
        // The gap between 15 and 25 leaves the head of the stairs free, which spans z 16.5 to
        // 23.5.
        foreach (float z in new[] { 11, 15, 25, 30 })
            s.Planter(new(43.7f, Terrace, z), 90);

        s.Building(new(11.5f, 38, 23, 45), Kerb, 1, Slate.Shop("CAFE PLAZA") with { Base = null }, Sides.South | Sides.West);
        // On the café's roof, one storey of 3.2 up.
        s.Billboard(new(17.2f, Kerb + 3.2f, 43.2f), 185, "FLY AWAY", 0x3F8FD6, 6, 0.9f);
        s.CafeTable(new(13, Kerb, 35.6f), 10, Teal);
        s.CafeTable(new(21.4f, Kerb, 35.6f), 70, Teal);
        s.Kiosk(new(9.6f, Kerb, 28), 270, "NEWS", 0x2F7A5A);
        s.Tree(new(25, Kerb, 43), 0.9f);
        s.Tree(new(39.5f, Kerb, 8.6f), 0.9f);
        s.Tree(new(47.5f, Terrace, 11.5f), 0.8f, 0xF2A6C2);
        s.Bin(new(25, Kerb, 36));
        // This planter and the next stand 9.4 either side of the bank's centre at x 37, just
        // outside its stairs, which reach 7.5 each way.
        s.Planter(new(27.6f, Kerb, 35.6f));
        s.Planter(new(46.4f, Kerb, 35.6f));
        s.CafeTable(new(12.4f, Kerb, 10.6f), 40, Teal);
        s.Stall(new(18.5f, Kerb, 11), 0, Gold);
        s.Bench(new(16.4f, Kerb, 24), 270);
        s.Bench(new(22.3f, Kerb, 27.6f), 0);
    }

    private static void GlobeFountain(Scenery s, Vector3 at)
    {
        using var frame = s.At(at);
        s.Solid(Vector3.Zero, new(2, 4.4f, 2));
        // The water and the basin have the same square size, one turned by 45 degrees; together
        // they make an eight-pointed outline that follows the round basin better than one square.
        // The water's radius, 3.1, ends inside the rim, which runs from 3 to 3.5, so its edge is
        // hidden.
        s.Piece(default, 45, new(5.6f, 0.55f, 5.6f), (m, _) => m.Cylinder(default, 3.1f, 0.42f, 0x3FBFD0, 16), Stratum.Water);
        s.Piece(default, 0, new(5.6f, 0.55f, 5.6f), (m, _) =>
        {
            m.Lathe(default, [new(3.5f, 0), new(3.5f, 0.55f), new(3, 0.55f), new(3, 0.3f), new(0, 0.3f)], 0x8C98A4, 16);
            m.Cone(default, 0.9f, 2.2f, 0x55606C, 6, 0.25f).Sphere(new(0, 3.3f, 0), 1.15f, 0x3F8FD6, 12);
            // Three rings turned 0, 120 and 240 degrees share one tilt. Their radii of 1.5, 1.58
            // and 1.66 differ so that they pass rather than merge where they cross.
            for (int ring = 0; ring < 3; ring++)
                using (m.At(new(0, 3.3f, 0), yaw: ring * 120, pitch: 35))
                    m.Torus(default, 1.5f + ring * 0.08f, 0.11f, Gold, 16);
            // Ten jets at 36 degree steps, alternately 1.5 and 2 high.
            for (int jet = 0; jet < 10; jet++)
                m.Cone(Compass.Heading(jet * 36) * 2.1f, 0.12f, 1.5f + jet % 2 * 0.5f, Paint.Glow(0xCDEFF7, 0.6f), 5, 0.02f);
        });
    }

    /// <summary>A temple front that faces south from <paramref name="at"/>, with a roof over its columns that can be stood on.</summary>
    private static void Bank(Scenery s, Vector3 at)
    {
        // Columns is the height of the columns, not their number, which is six.
        const float Podium = 0.8f, Columns = 5, Frieze = 1.2f;
        using var frame = s.At(at);
        s.Block(new(-10, -3.4f, 10, 7), 0, Podium, Stone.Shade(0.85f));
        s.Stairs(new(0, 0, -5.2f), new(0, Podium, -3.4f), 15, Stone);
        // Two storeys of 4.4 on the podium end at 9.6, where the drum of the dome starts.
        s.Building(new(-10, 0, 10, 7), Podium, 2, Limestone with { Storey = 4.4f, Window = new(1.3f, 2.4f), Frontage = Frontage.Windows },
            Sides.South, Sides.North);
        s.Block(new(-8, -3.2f, 8, 0), Podium + Columns, Frieze, Stone);
        s.Sign(new(0, Podium + Columns + Frieze / 2, -3.2f), 180, "CITY BANK", 0.7f, 0x27405E);
        // The middle pair stands 4 apart instead of 2.6 to leave the door, 3 wide, in view.
        foreach (float x in new[] { -7.2f, -4.6f, -2, 2, 4.6f, 7.2f })
            s.Piece(new(x, Podium, -2.5f), 0, new(0.7f, Columns, 0.7f), (m, _) => m.Cone(default, 0.4f, Columns, 0xFBF4E4, 10, 0.32f)
                .Block(default, new(1, 0.25f, 1), Stone).Block(new(0, Columns - 0.3f, 0), new(0.95f, 0.3f, 0.95f), Stone));
        s.Draw((m, _) =>
        {
            // The trim's top is at 6.98, just under the walkable frieze at 7, so it doesn't show
            // through.
            m.Block(new(0, Podium + Columns + Frieze - 0.2f, -1.7f), new(16.5f, 0.18f, 3.5f), 0xFBF4E4);
            m.Block(new(0, Podium, -0.1f), new(3, 3.9f, 0.3f), 0x27405E);
            foreach (var side in m.BothSides())
                m.Panel(new(0.66f, Podium + 1.7f, -0.29f), new(1.2f, 3.3f), Paint.Grounded(Gold));
            // The drum runs from 9.6 to 10.8, where the dome sits on it; z 3.5 is the middle of
            // the building's depth.
            m.Lathe(new(0, Podium + 8.8f, 3.5f), [new(3.2f, 0), new(3.2f, 1.2f)], Stone, 12);
            m.Lathe(new(0, Podium + 10, 3.5f), [new(3.3f, 0), new(2.8f, 1.6f), new(1.6f, 2.8f), new(0.3f, 3.3f), new(0, 4.8f)], Gold, 12);
        });
    }
}
