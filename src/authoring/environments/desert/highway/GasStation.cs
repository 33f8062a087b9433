/*
 * Places the filling station on the highway's east side: a forecourt slab, a garage and a shop
 * sharing one line of wall, a canopy with two pumps, and loose props. Lay works in town
 * coordinates, and Canopy opens its own frame so that its parts are measured from the middle of
 * the island. The doors, the pumps and the longer canopy slogan face west, towards the road.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>A white garage behind a canopy and its pumps. The roof is a firing position; a ladder fits on its south wall.</summary>
internal static class GasStation
{
    private const float CanopyHeight = 4.6f;

    private static readonly Paint Green = 0x2E9A6A;
    private static readonly Paint White = 0xFBF5E6;

    public static void Lay(Scenery s)
    {
        var style = new BuildingStyle(White)
        {
            Storey = 3.6f,
            Trim = Green,
            Roof = RoofKind.None,
            Bay = 4,
            Window = new(2, 1.2f),
            SignBoard = Green,
        };
        s.Patch(new(34.5f, -26, 52, -2), 0, Surface.Concrete with { Top = 0xBAB09C, Variation = 0.05f });
        // The two plots meet at Z -14 and pass the same height and storey count, so their flat
        // roofs join. Each call adjusts a copy of the style and leaves the shared one as it was.
        s.Building(new(52, -23, 60, -14), 0, 1, style with { Frontage = Frontage.Garage, Door = 0x9CC9D6, Sign = "REPAIRS" }, Sides.West);
        s.Building(new(52, -14, 60, -6), 0, 1, style with { Frontage = Frontage.Shop, Bay = 2.6f, Door = Green, Sign = "SNACKS" },
            Sides.West);
        Canopy(s, new(43.5f, 0, -9));
        s.RoundSign(new(37, 0, -3), 190, "GAS", Green);
        s.Tyres(new(51, 0, -23.6f), 90);
        s.Tyres(new(50.9f, 0, -14), 90);
        s.Drum(new(61, 0, -22));
        s.Truck(new(63.5f, 0, -17), 10, 0x5C8FC7);
        s.Piece(new(51.5f, 0, -5.2f), 90, new(1, 1.9f, 0.8f), (m, _) =>
        {
            m.Bevel(new(0, 0.95f, 0), new(1, 1.9f, 0.8f), 0.08f, 0x3C7FC8).Panel(new(0, 0.9f, -0.42f), new(0.6f, 0.9f), 0xCDE8F2);
            Lettering.Write(m, new(0, 1.6f, -0.42f), "POP", 0.25f, White);
        });
    }

    private static void Canopy(Scenery s, Vector3 at)
    {
        using var frame = s.At(at);
        // The slab's top is at CanopyHeight and it is 0.9 thick, so its underside is at 3.7, the
        // height to which the posts below are cut.
        s.Ground(Plot.Around(7, 10), CanopyHeight, Surface.Concrete with { Edge = White }, 0.9f);
        s.Draw((m, _) =>
        {
            m.Block(new(0, CanopyHeight - 0.95f, 0), new(7.1f, 0.16f, 10.1f), Green).Block(default, new(1.2f, 0.15f, 7.4f), White);
            Lettering.Write(m, new(0, CanopyHeight - 0.42f, -5.04f), "LAST CHANCE", 0.55f, Green);
            // The slab is 7 wide and 10 long, so its faces lie 3.5 and 5 from the middle; both
            // slogans float 0.04 in front of theirs. Turning by 90 brings this one to the west
            // face.
            using (m.At(default, yaw: 90))
                Lettering.Write(m, new(0, CanopyHeight - 0.42f, -3.54f), "NO GAS 100 MILES", 0.55f, Green);
        });
        foreach (int end in new[] { -1, 1 })
        {
            s.Piece(new(0, 0, end * 3.3f), 0, new(0.3f, CanopyHeight - 0.9f, 0.3f), (m, _) =>
                m.Cylinder(default, 0.17f, CanopyHeight - 0.9f, White).Cylinder(default, 0.19f, 1.1f, Green));
            // The pumps are raised by 0.15 to stand on the white island, which is that thick.
            s.Piece(new(0, 0.15f, end * 1.3f), 90, new(0.75f, 1.7f, 0.5f), (m, _) =>
            {
                m.Bevel(new(0, 0.85f, 0), new(0.75f, 1.7f, 0.5f), 0.1f, Green).Box(new(0, 1.25f, 0), new(0.52f, 0.45f, 0.54f), White);
                // The white box reaches Z -0.27, so the figures need -0.29 to show.
                Lettering.Write(m, new(0, 1.27f, -0.29f), "29", 0.22f, Ranch.Iron);
                m.Sphere(new(0, 1.92f, 0), new Vector3(0.26f, 0.26f, 0.14f), White);
                m.Beam(new(0.38f, 1.3f, 0), new(0.55f, 0.4f, 0), 0.05f, Ranch.Iron)
                    .Beam(new(0.55f, 0.4f, 0), new(0.38f, 0.8f, 0), 0.05f, Ranch.Iron);
            });
        }
    }
}
