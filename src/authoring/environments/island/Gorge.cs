/*
 * Lays the land in which the temple stands, with the river along Z and a cliff across its +Z end.
 * Lay builds the two banks as mirror images, then adds water, river bed, cliff, waterfall, forest
 * and distant mountains. Hills is handed to the rainforest as its height function and rises
 * outside the Valley rectangle. RiverLevel, Cliff and CliffFoot keep the water, the rocks, the
 * solids and the fall in agreement.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>The land around the temple: two banks, the river between them, its waterfall and the forest on every side.</summary>
internal static class Gorge
{
    /// <summary>
    /// Height of the water, 3 below the bank tops, which lie at 0.
    /// </summary>
    public const float RiverLevel = -3;

    /// <summary>
    /// Height of the cliff top; CliffFoot is the z at which its face begins.
    /// </summary>
    private const float Cliff = 18;
    private const float CliffFoot = 56;

    private static readonly Paint Rock = 0x66767A;
    private static readonly Surface Turf = new(0x7DAE50, 0x8A8E80, new(2.2f, 2.2f), 0.06f) { IsNatural = true };
    private static readonly Plot Valley = new(-62, -68, 66, 60);

    public static void Lay(Scenery s)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The outline is written for the +X bank and mirrored by the sign below, which also
            // reverses its winding. The river edge wavers between 7 and 9, so the channel is 14 to
            // 18 wide.
            Vector2[] bank =
            [
                new(8, -76), new(7, -50), new(8.5f, -38), new(7, -27), new(7, -22), new(8.5f, -8), new(7, 8), new(7, 13), new(8.5f, 26),
                new(9, 58), new(74, 58), new(74, -76),
            ];
            s.Land([.. bank.Select(corner => corner with { X = corner.X * side })], 0, 4.6f, Turf, flare: 1.2f);
            s.Thicket(new(side * 63, 0, -64), new(side * 63, 0, 50), palmShare: 0.25f);
            s.Thicket(new(side * 11, 0, -68), new(side * 60, 0, -68), palmShare: 0.25f);
            Banks(s, side);
        }
        // The water is 24 wide, more than the channel, so its edges stay hidden under the banks.
        s.Water(new(-12, -110, 12, 62), RiverLevel, 0x2AA396);
        // The river bed: its top lies 3 below the surface.
        s.Solid(new Plot(-12, -76, 12, 60), RiverLevel - 4, RiverLevel - 3);
        Cliffs(s);
        Waterfall(s);
        s.Rainforest(new(-200, -190, 200, 200), Hills, treeLine: 2);
        s.Mountains(0, 340, 380, 105, 0x3C7A62);
    }

    /// <summary>
    /// Ground height at a point outside the valley. The last line blends from -6 at the valley's
    /// edge to full height 12 m away. The plateau climbs from 0 at z 30 to 18 at z 62, level with
    /// the cliff top. For example, 60 m away with z below 30 and noise of 0.5, the height is 3 + 12
    /// * 0.63 * 0.9, about 9.8.
    /// </summary>
    private static float Hills(float x, float z)
    {
        float away = Valley.DistanceTo(x, z), plateau = Cliff * Maths.InverseLerp(30, 62, z);
        float hills = 3 + plateau + 12 * (1 - MathF.Exp(-away / 60)) * (0.4f + Dice.Noise(x, z, 50));
        return float.Lerp(-6, hills, Maths.Clamp01(away / 12));
    }

    private static void Banks(Scenery s, int side)
    {
        foreach (float z in new[] { -58, -46, -34, -17, -3, 19, 29, 48 })
        {
            // Seeded from the place itself, so adding or removing a z leaves the other boulders
            // and ferns as they were.
            var dice = new Dice(new(side, 0, z));
            s.Boulder(new(side * 7, RiverLevel - 0.3f, z + dice.Spread(2)), new Vector3(3, 2, 3.4f) * dice.Between(0.7f, 1.2f),
                Paint.Gradient(Rock, Ruins.Moss));
            s.Fern(new(side * 8.8f, 0, z + dice.Spread(2)), 0.8f);
        }
    }

    private static void Cliffs(Scenery s)
    {
        // The solid wall runs across the river too, so it also stands behind the waterfall.
        s.Solid(new Plot(-74, CliffFoot, 74, CliffFoot + 8), RiverLevel, Cliff);
        s.Draw((m, dice) =>
        {
            // A dark mass 1 m behind the face, topping out at 17.5, backs the gaps between the
            // rocks.
            m.Block(new(0, -5, CliffFoot + 9), new(150, Cliff + 4.5f, 16), Rock.Shade(0.6f));
            // Columns start at x 7 and go outwards, which leaves the middle free for the fall.
            for (float x = 7; x < 74; x += 5.5f)
                foreach (int side in new[] { -1, 1 })
                {
                    for (int ledge = 0; ledge < 3; ledge++)
                    {
                        // Each ledge is about 7 higher and 1 further back than the one below, so
                        // the face leans away.
                        var centre = new Vector3(side * x, ledge * 7 + dice.Spread(1.5f), CliffFoot + ledge + dice.Spread(0.8f));
                        var mossy = Paint.Gradient(Rock.Shade(0.8f), Rock.Mix(Ruins.Moss, dice.Next()));
                        m.Rock(centre, new(3.9f, 6.5f, 3), mossy, dice.Seed, 6);
                        Jungle.Rosette(m, dice, centre + new Vector3(dice.Spread(2), 3, -2), 2.8f, 5);
                    }
                    // Green mounds along the rim hide the cliff's upper edge.
                    m.Rock(new(side * x, Cliff + 1.5f, CliffFoot + 4), new(4.4f, dice.Between(2.5f, 4.5f), 4),
                        Paint.Gradient(0x1F5F40, 0x62B04A), dice.Seed, 6);
                }
        }, Stratum.Backdrop);
    }

    private static void Waterfall(Scenery s)
    {
        const int Drops = 6;
        // Maps across (-1 to 1) and down (0 at the lip, 1 at the river) to a point on the fall.
        // Squaring down makes the water curve over like a thrown stream: halfway it has dropped
        // 5.25 of the 21 m. Meanwhile it comes 6 m forward and widens from 3.6 to 5 each side.
        static Vector3 On(float across, float down) =>
            new(across * (3.6f + down * 1.4f), float.Lerp(Cliff, RiverLevel, down * down), CliffFoot + 1 - down * 6);
        // Each ribbon is a flat quad between points on the curve, so a long one would cut the
        // bend. The sheet is therefore made of six.
        static void Ribbon(MeshBuilder m, float left, float right, float top, float bottom, Vector3 lift, Paint paint) =>
            m.Quad(On(left, bottom) + lift, On(left, top) + lift, On(right, top) + lift, On(right, bottom) + lift, paint);

        s.Draw((m, _) =>
        {
            // The counter is a float so that the divisions below keep their fractions.
            for (float i = 0; i < Drops; i++)
                Ribbon(m, -1, 1, i / Drops, (i + 1) / Drops, default, 0x8FDDE4);
        }, Stratum.Water);
        s.Draw((m, dice) =>
        {
            for (int i = 0; i < 110; i++)
            {
                float across = dice.Spread(0.98f), top = dice.Between(0, 0.9f);
                Ribbon(m, across - 0.02f, across + dice.Between(0, 0.05f), top, top + dice.Between(0.05f, 0.12f),
                    new(0, 0.15f, -0.1f - i * 0.002f), Paint.Glow(Paint.Gradient(0xFFFFFF, 0xA5E4EA), 0.7f));
            }
            for (int i = 0; i < 22; i++)
                m.Rock(On(dice.Spread(1.25f), 1) - Vector3.UnitZ * dice.Between(0, 3), new Vector3(1.1f) * dice.Between(0.6f, 1.6f),
                    Paint.Glow(0xEEFBFC, 0.6f), dice.Seed, 6);
        }, Stratum.Backdrop);
    }
}
