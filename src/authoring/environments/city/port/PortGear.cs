/*
 * Supplies the port's containers and machines as extension methods on Scenery. Stack builds piles
 * out of single Freight containers, whereas FarStacks fills an area with plain blocks in one
 * drawing that has no body. QuayCrane and Forklift give a simple solid shape to a more detailed
 * drawing, most of it drawn as one half and mirrored by BothSides. Box sets the spacing of piles
 * and tiers, and callers place neighbouring stacks to suit it.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>What a container port is made of: stacks, and the machines that shift them.</summary>
internal static class PortGear
{
    private static readonly Vector3 Box = new(6, 2.6f, 2.4f);
    private static readonly Paint[] Liveries = [0x2F6FB5, 0x2A9D9A, 0xDDD6C4, 0x4E9A55, 0xD9A03C, 0x6FB5D9, 0x7A62A8, 0x3C4F78];
    private static readonly string[] Lines = ["OCEANIC", "NORDA", "KESTREL", "ZENITH", "BLUEFIN", "ORION"];
    private static readonly Paint CraneBlue = 0x3B86C4;
    private static readonly Paint White = 0xF1EEE6;
    private static readonly Paint Dark = 0x2F3740;

    /// <summary>Piles of containers side by side, northward from <paramref name="at"/>, each so many high.</summary>
    public static void Stack(this Scenery s, Vector3 at, params int[] heights)
    {
        // The dice start from the position, and a container with a name takes one more roll than a
        // plain one, so changing a height can alter the look of those that follow.
        var dice = new Dice(at);
        // Heights 2, 3 give two tiers in the first row and, 2.4 m further north, three tiers at 0,
        // 2.6 and 5.2 m. Without heights nothing is built.
        foreach (var (row, height) in heights.Index())
            for (int tier = 0; tier < height; tier++)
                s.Freight(at + new Vector3(0, tier * Box.Y, row * Box.Z), 0, dice.Pick(Liveries),
                    dice.Chance(0.7f) ? dice.Pick(Lines) : null);
    }

    /// <summary>Fills a plot with plain containers that are not solid, from two to <paramref name="highest"/> high.</summary>
    public static void FarStacks(this Scenery s, Plot plot, float y, int highest, Stratum stratum = Stratum.Backdrop) =>
        s.Piece(new(plot.West, y, plot.South), 0, default, (m, dice) =>
        {
            // Starting half a container in sets the first one at the plot's corner. A plot of 24
            // by 32 m takes 4 by 13 piles.
            for (float x = Box.X / 2; x < plot.Width; x += Box.X)
                for (float z = Box.Z / 2; z < plot.Depth; z += Box.Z)
                    for (int tier = 0, height = (int)dice.Between(2, highest + 1); tier < height; tier++)
                        m.Block(new(x, tier * Box.Y, z), Box - new Vector3(0.2f, 0.04f, 0.1f), Paint.Grounded(dice.Pick(Liveries), 0.85f));
        }, stratum);

    /// <summary>A ship-to-shore crane on four legs, 12 m apart, whose boom reaches north.</summary>
    public static void QuayCrane(this Scenery s, Vector3 at, Stratum stratum = Stratum.Main)
    {
        const float Leg = 6.25f, Portal = 13, Boom = 23, Peak = 36;
        using var frame = s.At(at);
        // The diagonal to a corner is Leg times the root of 2, about 8.84 m, which lands each leg
        // 6.25 m out in both x and z.
        for (int corner = 0; corner < 4; corner++)
            s.Solid(Compass.Heading(45 + corner * 90) * Leg * MathF.Sqrt(2), new(1.2f, Boom, 1.1f));
        s.Draw((m, _) =>
        {
            foreach (var side in m.BothSides())
            {
                foreach (float z in new[] { -Leg, Leg })
                {
                    m.Block(new(Leg, 0.9f, z), new(1, Boom, 1), Paint.Grounded(CraneBlue, 0.9f));
                    m.Taper(new(Leg, 0.35f, z), new(2.6f, 1.1f), new(1.2f, 1.1f), 0.8f, White)
                        .Block(new(Leg, 0, z), new(2.3f, 0.35f, 0.5f), Dark);
                    m.Beam(new(Leg, Boom + 0.6f, z), new(0.8f, Peak, Leg * 0.7f), 0.5f, CraneBlue);
                }
                m.Beam(new(Leg, Portal, -Leg), new(Leg, Portal, Leg), 0.9f, CraneBlue);
                m.Beam(new(Leg, Portal, -Leg), new(Leg, Boom, Leg), 0.55f, CraneBlue);
                // Centred on z = 9 and 50 m long, the boom runs from -16 to 34; the stays below
                // must end within that.
                m.Box(new(1.5f, Boom - 0.6f, 9), new(0.8f, 1.4f, 50), White);
                foreach (float z in new[] { -15, 19, 32 })
                    m.Beam(new(0.8f, Peak, Leg * 0.7f), new(1.5f, Boom, z), 0.16f, White);
                m.Beam(new(2, Boom - 1, 22), new(2, 15.4f, 22), 0.08f, Dark);
            }
            foreach (float z in new[] { -Leg, Leg })
                m.Box(new(0, Portal, z), new(Leg * 2, 1.5f, 0.9f), CraneBlue).Box(new(0, Boom + 0.4f, z), new(Leg * 2, 1, 0.9f), CraneBlue);
            Lettering.Write(m, new(0, Portal, -Leg - 0.5f), "EAST PORT", 0.9f, White);
            m.Block(new(0, Boom + 0.2f, -11), new(5.5f, 3.2f, 7), White).Block(new(0, Boom - 3.6f, 18), new(2.2f, 2.3f, 2.4f), White);
            m.Box(new(0, Boom - 2.4f, 18), new(2.3f, 1, 2.5f), 0x35506A);
            // The container's foot is at 12.4 and it is 2.6 m high, so its top meets the yellow
            // bar at 15, in which the hoist ropes end.
            m.Block(new(0, 15, 22), new(6.1f, 0.45f, 2.2f), 0xE6BE4E).Block(new(0, 12.4f, 22), Box, Paint.Grounded(0x2A9D9A));
        }, stratum);
    }

    public static void Forklift(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.3f, 1.6f, 2.4f), (m, _) =>
    {
        m.Bevel(new(0, 0.7f, -0.1f), new(1.2f, 0.85f, 2), 0.14f, 0x3FA58E).Block(new(0, 1.1f, -0.35f), new(0.6f, 0.5f, 0.14f), Dark);
        m.Block(new(0, 2.15f, 0), new(1.15f, 0.07f, 1.3f), Dark);
        foreach (var side in m.BothSides())
        {
            // The fork reaches to z = 2.15, well past the solid body, which ends at 1.2.
            m.Block(new(0.35f, 0.1f, 1.05f), new(0.1f, 2.5f, 0.14f), Dark)
                .Block(new(0.35f, 0.15f, 1.6f), new(0.14f, 0.05f, 1.1f), 0x8A939C);
            foreach (float z in new[] { -0.6f, 0.55f })
                m.Block(new(0.52f, 1.1f, z), new(0.06f, 1.05f, 0.06f), Dark)
                    .Rod(new(0.42f, 0.32f, z), new(0.68f, 0.32f, z), 0.33f, Dark, 8);
        }
    });
}
