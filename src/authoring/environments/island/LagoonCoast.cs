/*
 * Shapes the ground, water and backdrop of the lagoon. Lay is the entry point: it lays land, surf
 * and beach litter for each outline in Shores, then the sea, a forest belt, the hills, the volcano
 * and the far mountains. The outlines also drive the water's colour, and Lowland keeps hills and
 * litter apart, so moving a shore or that plot affects several steps. Land lies at height 0 and
 * the water at SeaLevel.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>The lagoon's sands, the water that pales toward them, and the hills and the volcano behind.</summary>
internal static class LagoonCoast
{
    public const float SeaLevel = -0.45f;

    private static readonly Surface WhiteSand = new(0xE9D8AE, 0xE2CD9C, new(2, 2), 0.028f) { IsNatural = true };
    /// <summary>
    /// Spans the level ground. Hills rise outside it and Flotsam keeps inside it. Its south edge at
    /// -300 lies far beyond the rainforest's at -90, which leaves the lagoon open to the south.
    /// </summary>
    private static readonly Plot Lowland = new(-70, -300, 68, 66);
    private static readonly Vector3 VolcanoFoot = new(10, 0, 430);

    private static readonly Vector2[] Crescent = Rounded(
    [
        new(-58, -70), new(-45, -56), new(-44, -25), new(-43, 0), new(-39, 20), new(-20, 25), new(5, 26), new(26, 25), new(38, 16),
        new(41, 0), new(45, -20), new(53, -40), new(68, -44), new(78, -30), new(78, 60), new(74, 76), new(58, 76), new(-60, 76),
        new(-78, 76), new(-80, 60), new(-80, -50), new(-74, -68),
    ]);

    private static readonly Vector2[] Sandbar =
        Rounded([new(15, -23), new(30, -22), new(39, -26), new(38, -39), new(24, -40), new(16, -34)]);
    /// <summary>
    /// Must stay below Crescent and Sandbar, because static initialisers run in textual order and
    /// this one copies their references.
    /// </summary>
    private static readonly Vector2[][] Shores = [Crescent, Sandbar];

    public static void Lay(Scenery s)
    {
        foreach (var shore in Shores)
        {
            s.Land(shore, 0, 1.2f, WhiteSand, flare: 6);
            s.Draw((m, _) => Surf(m, shore), Stratum.Ground);
            s.Draw((m, dice) => Flotsam(m, dice, shore), Stratum.Ground);
        }
        s.Draw((m, _) => m.Add(Sea()), Stratum.Water);
        // A slab whose top is at -3.45, 3 m under the water's surface, across 300 by 300 m around
        // the origin.
        s.Solid(Plot.Around(300, 300), SeaLevel - 4, SeaLevel - 3);

        // Three belts close the west, north and east sides, just inside the line where the hills
        // begin; the south stays open.
        s.Thicket(new(-69, 0, -58), new(-69, 0, 66), palmShare: 0.85f);
        s.Thicket(new(-65, 0, 69), new(64, 0, 69), palmShare: 0.75f);
        s.Thicket(new(67, 0, 66), new(66, 0, -32), palmShare: 0.85f);
        s.Rainforest(new(-210, -90, 210, 250), Hills, treeLine: 1);
        Volcano(s);
        // The feet lie at -4, well below the water at -0.45, so the sea covers the lower edge.
        s.Mountain(new(-260, -4, 300), 170, 95, 0x3F8F58);
        s.Mountain(new(280, -4, 260), 160, 80, 0x3F8F58);
        s.Mountain(new(260, -4, -260), 90, 48, 0x4C9A5C);
        s.Mountain(new(60, -4, -420), 110, 42, 0x4C9A5C);
        s.Mountain(new(-190, -4, -360), 70, 36, 0x4C9A5C);
    }

    /// <summary>
    /// Gives the ground height behind the beach. Inside Lowland the distance is 0 and the result is
    /// -3, hidden below sand and sea. With noise at 0.5, a point 80 m outside and well to the north
    /// gets 2 + 13 * 0.63 * 1, or about 10.2.
    /// </summary>
    private static float Hills(float x, float z)
    {
        float inland = Lowland.DistanceTo(x, z);
        float hills = 2 + 13 * (1 - MathF.Exp(-inland / 80)) * (0.5f + Dice.Noise(x, z, 60));
        // Two ramps are multiplied, so either can hold the ground at -3: one rises over the first
        // 12 m outside Lowland, the other over 22 m northward. The second starts at Z -72 in the
        // west and -46 in the east, so the hills sink into the sea towards the south.
        return float.Lerp(-3, hills, Maths.Clamp01(inland / 12) * Maths.Clamp01((z + (x < 0 ? 72 : 46)) / 22));
    }

    private static void Volcano(Scenery s)
    {
        const float Radius = 210, Crater = 22, Peak = 112;
        float Height(float x, float z)
        {
            // The noise is sampled by angle and by distance divided by 9, which stretches it along
            // the slope and makes the gullies run downhill.
            var spoke = new Vector3(x, 0, z) - VolcanoFoot;
            float reach = spoke.Length(), gullies = Dice.Noise(spoke.Yaw + 400, reach / 9, 11) - 0.5f;
            // The crater floor is flat at 104. Outside it the power of 1.6 makes a concave cone:
            // halfway between foot and rim, at 116 m, the share 0.5 becomes 0.33, which gives 37 m
            // before gullies.
            return reach < Crater ? Peak - 8 : Peak * MathF.Pow(Maths.InverseLerp(Radius, Crater, reach), 1.6f) + gullies * 15;
        }
        // The plot's corners lie about 237 m out, beyond Radius, so the height formula also has to
        // hold there.
        s.Terrain(new Plot(VolcanoFoot.X, VolcanoFoot.Z, VolcanoFoot.X, VolcanoFoot.Z).Grown(Radius * 0.8f), 14, Height,
            (spot, _) => ((Paint)0x37884A).Mix(0x54403F, Maths.InverseLerp(35, 65, spot.Y + 30 * Dice.Noise(spot.X, spot.Z, 25) - 15)), 6);
        s.Draw((m, dice) =>
        {
            // Each pair is a heading and a length in metres for one lava stream. Headings near 180
            // run south, down the flank that faces the lagoon.
            foreach (var (yaw, length) in new[] { (166, 50), (188, 80), (212, 40) })
            {
                Vector3 On(float reach)
                {
                    // The sine makes the stream wander by up to 7 degrees. Reading Height again
                    // and adding 1 keeps the lava on the surface when the cone's shape changes.
                    var spot = VolcanoFoot + Compass.Heading(yaw + 7 * MathF.Sin(reach / 9)) * (Crater + reach);
                    return spot with { Y = Height(spot.X, spot.Z) + 1 };
                }
                // Rods share their end points, so the stream has no gaps. On the 50 m stream the
                // first narrows from 3.4 to 3 and the next starts at 2.88.
                for (float reach = 0; reach < length; reach += 10)
                    m.Rod(On(reach), On(reach + 10), 3.4f - 2.6f * reach / length, Paint.Glow(0xFF6A1E), 4, 3 - 2.6f * reach / length);
            }
            // Nine puffs form the plume. Each is 10 m higher and 17 percent of the base size
            // larger than the last, and the squared index bends the column ever further to +X.
            for (int i = 0; i < 9; i++)
                m.Rock(VolcanoFoot + new Vector3(i * i * 1.3f + dice.Spread(7), Peak + i * 10, 0), new Vector3(10, 8, 10) * (1 + i * 0.17f),
                    Paint.Glow(((Paint)0x8D8790).Mix(0xF4F2F4, i / 7f), 0.5f), dice.Seed);
        }, Stratum.Backdrop);
    }

    /// <summary>One sheet to the horizon: fine where the shallows change colour, coarse beyond.</summary>
    private static Mesh Sea()
    {
        float[] far = [110, 140, 200, 320, 500, 800, 1150, 1500];
        // The lines must ascend. Eight far ones on either side of 37 from -90 to 90 at 5 m steps
        // make 53, used for both axes, so the sheet has 2809 vertices.
        float[] lines = [.. far.Reverse().Select(line => -line), .. Enumerable.Range(-18, 37).Select(i => i * 5f), .. far];
        int count = lines.Length;
        var corners = from x in lines
                      from z in lines
                      select new Vertex(new(x, SeaLevel, z), Vector3.UnitY, Depths(x, z).Packed);
        // X is the outer loop above, so adding 1 to an index steps along Z and adding count steps
        // along X. The six offsets make two triangles per cell; reordering the query or the
        // offsets breaks the faces.
        var indices = from column in Enumerable.Range(0, count - 1)
                      from row in Enumerable.Range(0, count - 1)
                      from offset in new[] { 0, 1, count + 1, 0, count + 1, count }
                      select column * count + row + offset;
        return new([.. corners], [.. indices]);
    }

    /// <summary>
    /// Blends three colours by distance to the nearest corner of a shore. At 9 m the water is
    /// halfway from pale to lagoon colour, and at 72.5 m halfway from lagoon to open sea. Distances
    /// are taken to corners and not to edges, so the outlines need closely set points.
    /// </summary>
    private static Color Depths(float x, float z)
    {
        var spot = new Vector2(x, z);
        float offshore = Shores.Min(shore => shore.Min(corner => Vector2.Distance(corner, spot)));
        var lagoon = Color.Lerp(Color.Hex(0x22CFC8), Color.Hex(0x0FA8C0), Dice.Noise(x, z, 14));
        var shallows = Color.Lerp(Color.Hex(0x9DF2D8), lagoon, Maths.InverseLerp(3, 15, offshore));
        return Color.Lerp(shallows, Color.Hex(0x1478C0), Maths.InverseLerp(45, 100, offshore));
    }

    private static void Surf(MeshBuilder m, Vector2[] shore)
    {
        Vector3 Out(int i, float reach)
        {
            // The direction runs from the previous corner to the next, so the offset below follows
            // the bend. Adding the length before subtracting 1 keeps the index from going negative
            // at corner 0.
            Vector2 corner = shore[i % shore.Length], along = shore[(i + 1) % shore.Length] - shore[(i + shore.Length - 1) % shore.Length];
            var spot = corner + Vector2.Normalize(new(along.Y, -along.X)) * reach;
            // Crescent and Sandbar run opposite ways round, so the perpendicular points seaward on
            // one and inland on the other. A point that falls on land is flipped about its corner
            // to the water side.
            var mirrored = corner * 2 - spot;
            spot = Outlines.Contains(shore, new(spot.X, 0, spot.Y)) ? mirrored : spot;
            return new(spot.X, SeaLevel + Grounds.Film, spot.Y);
        }
        // The outer edge alternates between 2.6 at even corners and 3.1 at odd ones, and
        // neighbouring sheets agree at the corner they share. The ring closes without a step
        // because Rounded yields an even number of corners.
        for (int i = 0; i < shore.Length; i++)
            m.Sheet(Out(i, 1.2f), Out(i + 1, 1.2f), Out(i + 1, 3.1f - i % 2 * 0.5f), Out(i, 2.6f + i % 2 * 0.5f), 0xF4FFFC);
    }

    /// <summary>Starfish, shells, tufts of grass and wind ripples, all too low to trip over.</summary>
    private static void Flotsam(MeshBuilder m, Dice dice, Vector2[] shore)
    {
        const float SquareMetresEach = 17;
        var extent = Outlines.Extent(shore);
        for (int i = 0; i < extent.Width * extent.Depth / SquareMetresEach; i++)
        {
            var spot = new Vector3(dice.Between(extent.West, extent.East), 0, dice.Between(extent.South, extent.North));
            // Misses are dropped and not retried, which keeps the density near one item per 17
            // square metres of land. An extent of 34 by 20 m gives 40 tries.
            if (!Outlines.Contains(shore, spot) || Lowland.DistanceTo(spot.X, spot.Z) > 0)
                continue;
            using var frame = m.At(spot, yaw: dice.Spread(20));
            // The index picks the kind: of every eight tries, one is a starfish, one a tuft, two
            // are shells and four are ripples. Skipped tries still use up their turn.
            if (i % 8 == 0)
                for (int arm = 0; arm < 5; arm++)
                    m.Triangle(Compass.Heading(arm * 72 - 90) * 0.07f + Vector3.UnitY * 0.05f,
                        Compass.Heading(arm * 72) * 0.26f + Vector3.UnitY * 0.03f,
                        Compass.Heading(arm * 72 + 90) * 0.07f + Vector3.UnitY * 0.05f, 0xF59A78);
            else if (i % 8 == 1)
                Jungle.Rosette(m, dice, default, 0.45f, 5);
            else if (i % 8 < 4)
                m.Cone(default, 0.11f, 0.1f, i % 2 == 0 ? 0xFBD9DE : 0xB5A898, 5);
            else
                m.Taper(default, new(dice.Between(1.6f, 3), 0.7f), new(0.8f, 0), 0.11f, WhiteSand.Top);
        }
    }

    /// <summary>Cuts every corner off, twice.</summary>
    private static Vector2[] Rounded(Vector2[] outline)
    {
        // Replaces each edge by the points at a quarter and three quarters of its length, with the
        // last edge wrapping to the first. An edge from 0 to 8 yields 2 and 6. The count doubles
        // per pass, so the 22 corners of Crescent become 88.
        static Vector2[] Cut(Vector2[] corners) => [.. corners.SelectMany((corner, i) =>
            new[] { 0.25f, 0.75f }.Select(share => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], share)))];
        return Cut(Cut(outline));
    }
}
