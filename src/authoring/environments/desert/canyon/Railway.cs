/*
 * Lays the railway across the canyon at bench height: trestle, track, a portal at either end, the
 * train and the depot. Lay calls them in scene coordinates, all tied to Height and, for the line
 * itself, TrackZ. Trestle works out where the supports stand and DrawBent draws each one with its
 * braces to the next. Track and Portal are general, and the mine uses them too.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The line from tunnel to tunnel: the depot on the west bench, the trestle, and the train halted on it.</summary>
internal static class Railway
{
    private const float Height = MiningCanyon.Rim;
    private const float TrackZ = 12.5f;
    /// <summary>
    /// Equals the distance from the middle of the canyon floor to either bench, so the deck meets
    /// both edges. Keep it in step with MiningCanyon.Bottom.
    /// </summary>
    private const float HalfSpan = 34;
    /// <summary>
    /// Must be even, so that one bent falls at x 0, over the river, where Trestle leaves it out.
    /// </summary>
    private const int Bays = 12;

    private static readonly Plot Deck = new(-HalfSpan, 8, HalfSpan, 14.6f);
    private static readonly Paint Creosote = 0x7A5238;

    public static void Lay(Scenery s)
    {
        Trestle(s);
        s.Track(new(-68, Height, TrackZ), new(64, Height, TrackZ), 1.5f);
        // A portal's dark passage goes 8 back from its mouth, to x -70 here and 65 at the other
        // end, so the track's ends at -68 and 64 stay inside.
        s.Portal(new(-62, Height, TrackZ), 90, 5.5f, "1881");
        s.Portal(new(57, Height, TrackZ), 270, 5.5f, "1882");
        s.Train(new(-12, Height, TrackZ), 270);
        Depot(s);
    }

    /// <summary>Rails and sleepers on level ground.</summary>
    public static void Track(this Scenery s, Vector3 from, Vector3 to, float gauge)
    {
        // Span gives a frame with from at z 0 and the line along positive z, so sleepers and rails
        // need only the length.
        using var frame = s.Span(from, to, out float length, out _);
        s.Draw((m, dice) =>
        {
            for (float z = 0.3f; z < length; z += 0.8f)
                m.Block(new(0, 0, z), new(gauge + 0.7f, 0.07f, 0.28f), Creosote.Shade(0.85f + dice.Spread(0.1f)));
            foreach (var side in m.BothSides())
                m.Block(new(gauge / 2, 0.07f, length / 2), new(0.09f, 0.11f, length), 0xA9AEB8);
        }, Stratum.Ground);
    }

    /// <summary>A timbered mouth in the rock, with a name on its lintel.</summary>
    public static void Portal(this Scenery s, Vector3 at, float yaw, float height, string name) =>
        s.Piece(at, yaw + 180, default, (m, dice) => DrawPortal(m, dice, height, name, s.LampGlass()));

    private static void DrawPortal(MeshBuilder m, Dice dice, float height, string name, Paint lamp)
    {
        // The opening is 0.9 of its height wide, and the rocks around it are sized by height as
        // well, so one shape serves the mine at 3.4 and the railway at 5.5.
        float half = height * 0.45f;
        m.Block(new(0, 0, 4), new(half * 2, height, 8), 0x241A22);
        foreach (var side in m.BothSides())
        {
            m.Block(new(half, 0, -0.1f), new(0.45f, height, 0.6f), Ranch.Timber)
                .Beam(new(half, height - 0.9f, -0.2f), new(half - 0.9f, height, -0.2f), 0.25f, Ranch.Timber);
            m.Box(new(half, height * 0.62f, -0.55f), new(0.22f, 0.32f, 0.22f), lamp);
            m.Rock(new(half + height * 0.3f, height * 0.3f, height * 0.5f), new Vector3(0.4f, 0.85f, 0.55f) * height, Sandstone.Rock,
                dice.Seed);
        }
        m.Rock(new(0, height * 1.15f, height * 0.7f), new Vector3(0.8f, 0.35f, 0.7f) * height, Sandstone.Rock, dice.Seed);
        m.Block(new(0, height, -0.1f), new(half * 2 + 1.2f, 0.5f, 0.7f), Ranch.Timber);
        Lettering.Board(m, new(0, height + 0.45f, -0.46f), name, 0.42f, 0xFFE9AE, 0x4A3020);
    }

    private static void Trestle(Scenery s)
    {
        const float Bay = HalfSpan * 2 / Bays;
        // The deck is 0.6 thick. The supports below and Top in DrawBent stop at Height - 0.6 to
        // meet its underside.
        s.Ground(Deck, Height, Surface.Planks with { Slab = new(0.45f, Deck.Depth), Edge = Creosote }, 0.6f);
        s.Railing(Deck.Grown(-0.1f), Height, Sides.South | Sides.North,
            Rail.Timber with { Height = 0.7f, Bars = 1, PostSpacing = Bay / 2 });
        // Supports stand only between the benches, which carry the two ends.
        for (int bent = 1; bent < Bays; bent++)
        {
            if (bent == Bays / 2)
                continue;
            float x = bent * Bay - HalfSpan;
            // With the middle bent skipped, the one before it must reach two bays, about 11.33
            // instead of 5.67. Its braces then run from x -5.67 to 5.67, clear of the river's
            // banks at 5. The last bent's braces end at the east bench.
            float reach = bent == Bays / 2 - 1 ? Bay * 2 : Bay;
            using var frame = s.At(Deck.Centre(0) with { X = x });
            s.Solid(Vector3.Zero, new(0.4f, Height - 0.6f, Deck.Depth + 1.6f));
            s.Draw((m, _) => DrawBent(m, reach));
        }
    }

    // A frame of four posts across the line, and the braces that tie it to the next one.
    private static void DrawBent(MeshBuilder m, float reach)
    {
        const float Top = Height - 0.6f, Waist = Top * 0.52f;
        // A point on a post at height y: the outer ones splay from 3 at the top to 4.3 at the
        // ground. Values of across beyond 1, such as 1.08, let the cross beams jut past the posts.
        Vector3 Post(float across, float y) => new(0, y, across * float.Lerp(4.3f, 3, y / Top));
        foreach (float across in new[] { -1, -0.33f, 0.33f, 1 })
            m.Beam(Post(across, 0), Post(across, Top), 0.4f, Paint.Grounded(Ranch.Timber))
                .Block(Post(across, 0), new(0.8f, 0.4f, 0.8f), 0xB9A585);
        foreach (var (low, high) in new[] { (0.4f, Waist), (Waist, Top - 0.2f) })
            m.Beam(Post(-1.08f, high), Post(1.08f, high), 0.34f, Creosote)
                .Beam(Post(-1, low), Post(1, high), 0.2f, Creosote).Beam(Post(1, low), Post(-1, high), 0.2f, Creosote);
        // Bents are identical, so adding this offset to a point on one post lands on the matching
        // post of the next.
        var next = Vector3.UnitX * reach;
        foreach (int side in new[] { -1, 1 })
            m.Beam(Post(side, Waist + 0.6f), Post(side, Waist + 0.6f) + next, 0.26f, Ranch.Timber)
                .Beam(Post(side, Waist + 0.6f), Post(side, Top) + next, 0.2f, Creosote)
                .Beam(Post(side, Top), Post(side, Waist + 0.6f) + next, 0.2f, Creosote);
    }

    private static void Depot(Scenery s)
    {
        // The platform rises 0.3 above the bench, so things that stand on it add 0.3 to Height.
        // The building, water tower and telegraph line are off it and use Height alone.
        s.Ground(new(-57, 14.4f, -42, 18), Height + 0.3f, Surface.Planks, 0.3f);
        s.Building(new(-56, 18, -43, 25), Height, 1, new BuildingStyle(0xE6C878)
        {
            Storey = 4.2f,
            Siding = 0.34f,
            Trim = 0x3C6B55,
            Door = 0x3C6B55,
            Roof = RoofKind.Gable,
            RoofPaint = 0x5F7F72,
            Pitch = 0.6f,
            Window = new(1, 1.7f),
        }, Sides.South);
        s.Sign(new(-49.5f, Height + 4.5f, 17.4f), 180, "COPPER CANYON", 0.6f, 0x2F5444, 0xFBF1DA);
        s.WaterTower(new(-38.4f, Height, 19), 200, 4.5f, 0xB58A58, 0x3A3C42, "C.C.R");
        s.Bench(new(-53.5f, Height + 0.3f, 17.4f), 180);
        s.Lantern(new(-56.4f, Height + 0.3f, 15));
        s.Lantern(new(-42.6f, Height + 0.3f, 15));
        s.CrateStack(new(-44.4f, Height + 0.3f, 17.2f), 5);
        s.TelegraphLine(new(-58, Height, -26), new(-56, Height, 8), 17);
    }
}
