/*
 * Builds stairs, ramps, bridges, walls and arches, and gives the scene what it needs to walk on
 * them or be stopped by them. Apart from Block and Ladder, each method opens a frame with Span,
 * where Z runs from the first point to the second and Y stays upright; nested calls such as
 * Railing take coordinates in that frame. Stairs and Ramp share Slope, which lays the walkable
 * surface and the solids, so they differ in what is drawn.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Ways up and across. Each runs along its centre line from one end to the other, in any direction.</summary>
public static class Structures
{
    /// <summary>
    /// The riser height that Slope aims at; the real one is adjusted to fit a whole number of
    /// steps.
    /// </summary>
    private const float StepRise = 0.2f;

    /// <summary>A plain solid box whose top can be walked on.</summary>
    public static void Block(this Scenery s, Plot plot, float y, float height, Paint paint)
    {
        s.Piece(plot.Centre(y), 0, new(plot.Width, height, plot.Depth),
            (m, _) => m.Block(default, new(plot.Width, height, plot.Depth), Paint.Grounded(paint)));
        s.Floor(plot, y + height);
    }

    public static void Stairs(this Scenery s, Vector3 foot, Vector3 top, float width, Paint stone, Rail? rail = null)
    {
        using var frame = s.Span(foot, top, out float length, out float rise);
        // The count comes from Slope, so the steps drawn match the solids beneath them.
        int steps = Slope(s, length, rise, width, rail);
        s.Draw((m, dice) =>
        {
            for (int i = 0; i < steps; i++)
            {
                // Each step is a full column from the foot's level upwards, and the last one ends
                // level with the top.
                float height = rise * (i + 1) / steps, tread = length / steps, z = (i + 0.5f) * tread;
                m.Block(new(0, 0, z), new(width, height - 0.05f, tread), stone.Shade(0.84f));
                // The slab juts out 3 cm at the sides and 4 cm in front, while its back edge stays
                // flush with the next riser.
                m.Block(new(0, height - 0.05f, z - 0.02f), new(width + 0.06f, 0.05f, tread + 0.04f),
                    stone.Shade(1.04f + dice.Spread(0.03f)));
            }
        });
    }

    public static void Ramp(this Scenery s, Vector3 foot, Vector3 top, float width, Paint paint, Rail? rail = null)
    {
        using var frame = s.Span(foot, top, out float length, out float rise);
        Slope(s, length, rise, width, rail);
        s.Draw((m, _) => m.Wedge(new(0, 0, length / 2), new(width, rise, length), paint));
    }

    /// <summary>A level deck: a catwalk, or a jetty when it has <paramref name="legs"/> (their length) to stand on.</summary>
    public static void Bridge(this Scenery s, Vector3 from, Vector3 to, float width, Surface deck, Rail? rail = null, float legs = 0)
    {
        using var frame = s.Span(from, to, out float length, out _);
        // The rise is ignored, so the deck is level at the height of its start.
        s.Ground(new(-width / 2, 0, width / 2, length), 0, deck, 0.25f);
        foreach (float x in new[] { -width / 2, width / 2 })
        {
            if (rail is not null)
                s.Railing(new(x, 0, 0), new(x, 0, length), rail);
            if (legs > 0)
                foreach (var spot in Compass.Along(new(x, -legs, 0.3f), new(x, -legs, length - 0.3f), 3.5f))
                    s.Draw((m, _) => m.Cylinder(spot, 0.15f, legs + 0.35f, Paint.Grounded(deck.Edge), sides: 6));
        }
    }

    /// <summary>A wall with a coping. At the default height it is cover to shoot over.</summary>
    public static void Wall(this Scenery s, Vector3 from, Vector3 to, Paint paint, float height = 0.9f, float thickness = 0.4f,
        Paint? cap = null)
    {
        using var frame = s.Span(from, to, out float length, out _);
        s.Piece(new(0, 0, length / 2), 0, new(thickness, height, length), (m, dice) =>
        {
            m.Block(default, new(thickness, height - 0.1f, length), Paint.Grounded(paint));
            // The body stops 0.1 short of the height to make room for the coping. The coping may
            // be up to 2 cm thicker, and then rises above the box given to Piece. No Floor is
            // added, so the top is not registered for walking, unlike that of Block.
            m.Block(new(0, height - 0.1f, 0), new(thickness + 0.12f, 0.1f + dice.Between(0, 0.02f), length + 0.12f), cap
                ?? paint.Shade(1.12f));
        });
    }

    /// <summary>A row of round arches under a walkable top: a gate, an arcade, a stone bridge or an aqueduct.</summary>
    public static void Arches(this Scenery s, Vector3 from, Vector3 to, float height, float thickness, Paint stone, int count = 1)
    {
        const float Pier = 0.5f, Crown = 0.7f;
        using var frame = s.Span(from, to, out float length, out _);
        // Each bay gives half a metre to a pier on either side, so it must be longer than 1 m, and
        // the height must exceed 0.7. The arch is a half circle if there is room, otherwise
        // flattened: with bays of 4 m the radius is 1.5, and the arch rises 1.5 at a height of 4
        // but 1.08 at 2.5.
        float bay = length / count, radius = bay / 2 - Pier, archRise = MathF.Min(radius, (height - Crown) * 0.6f);
        float spring = height - Crown - archRise;
        s.Floor(new(-thickness / 2, 0, thickness / 2, length), height);
        s.Solid(new Vector3(0, height - Crown, length / 2), new(thickness, Crown, length));
        // Nine points from -90 to 90 degrees, left to right. The outline relies on that order to
        // run up one side of the opening and down the other without crossing itself.
        var curve = Enumerable.Range(0, 9).Select(i => Compass.Heading(i * 22.5f - 90))
            .Select(spoke => new Vector2(spoke.X * radius, spring + spoke.Z * archRise)).ToArray();
        Vector2[] outline =
            [new(-bay / 2, 0), new(-radius, 0), .. curve, new(radius, 0), new(bay / 2, 0), new(bay / 2, height), new(-bay / 2, height)];
        for (int i = 0; i < count; i++)
        {
            // Turned by 90 degrees so that X follows the run, which lets the outline be drawn in X
            // and Y and extruded through the thickness. It closes at the end of each pass, before
            // the next bay opens its own.
            using var arch = s.At(new(0, 0, (i + 0.5f) * bay), 90);
            foreach (int side in new[] { -1, 1 })
            {
                s.Solid(new Vector3(side * (bay - Pier) / 2, 0, 0), new(Pier, height - Crown, thickness));
                // Fills the corner between the curve and the crown. The box spans 0.72 to 1 of the
                // radius and starts at 0.7 of the rise, about where the curve is at its inner
                // edge, so the opening stays free.
                s.Solid(new Vector3(side * radius * 0.86f, spring + archRise * 0.7f, 0), new(radius * 0.28f, archRise * 0.3f, thickness));
            }
            s.Draw((m, dice) =>
            {
                m.Extrude(outline, thickness, Paint.Grounded(stone.Shade(1 + dice.Spread(0.02f))));
                foreach (int side in new[] { -1, 1 })
                {
                    m.Box(new(side * (bay - Pier) / 2, spring, 0), new(Pier + 0.14f, 0.2f, thickness + 0.16f), stone.Shade(1.12f));
                    for (int k = 1; k < curve.Length; k++)
                        m.Beam(new(curve[k - 1], side * (thickness / 2 - 0.08f)), new(curve[k], side * (thickness / 2 - 0.08f)), 0.28f,
                            stone.Shade(k % 2 == 0 ? 1.13f : 1.04f));
                }
                m.Box(new(0, height - 0.12f, 0), new(bay, 0.2f, thickness + 0.24f), stone.Shade(1.12f));
            });
        }
    }

    /// <summary>A ladder against a wall that lies ahead of it, along <paramref name="yaw"/>.</summary>
    public static void Ladder(this Scenery s, Vector3 foot, float yaw, float height) => s.Piece(foot, yaw, Vector3.Zero, (m, _) =>
    {
        Paint steel = 0xF2B632;
        foreach (var side in m.BothSides())
        {
            // The rails rise 0.7 m past the height, then bend forward and come down again as
            // handholds. All of this is only drawn: the piece has an empty box.
            m.Beam(new(0.32f, 0, 0), new(0.32f, height + 0.7f, 0), 0.06f, steel);
            m.Beam(new(0.32f, height + 0.7f, 0), new(0.32f, height + 0.7f, 0.45f), 0.06f, steel);
            m.Beam(new(0.32f, height + 0.7f, 0.45f), new(0.32f, height, 0.45f), 0.06f, steel);
        }
        for (float y = 0.3f; y < height; y += 0.32f)
            m.Box(new(0, y, 0), new(0.6f, 0.045f, 0.045f), steel.Shade(0.85f));
    });

    private static int Slope(Scenery s, float length, float rise, float width, Rail? rail)
    {
        // A rise of 3.05 makes 15 steps of about 0.203. At least one is kept, because the heights
        // and treads are divided by this number.
        int steps = Math.Max(1, (int)MathF.Round(rise / StepRise));
        float half = width / 2;
        // One sloping surface even for stairs, so walkers glide up instead of climbing each step.
        s.Floor(new(-half, 0, 0), new(-half, rise, length), new(half, rise, length), new(half, 0, 0));
        for (int i = 0; i < steps; i++)
            s.Solid(new Plot(-half, length * i / steps, half, length * (i + 1) / steps), 0, rise * (i + 0.5f) / steps);
        if (rail is not null)
            foreach (float x in new[] { 0.1f - half, half - 0.1f })
                s.Railing(new(x, 0, 0), new(x, rise, length), rail);
        return steps;
    }
}
