/*
 * Builds office towers at two levels of detail. Near towers are solid, may have entrances, and get
 * a floor when the roof is bare; far ones are coarser, go into the backdrop, and can be scattered
 * over an area. Both go through the same drawing path: four curtain walls, a slab at the roof
 * line, then the crown. The share of lit windows also serves as the sign that it is dark, which
 * changes glass and crowns.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>Office towers, near and far. Their windows light up by themselves when the environment's light calls for it.</summary>
public static class Towers
{
    private const float FarBlock = 44;

    private static readonly Paint Reflection = 0xC4E6F8;
    private static readonly Paint Steel = 0xC3CAD1;
    private static readonly Paint[] OfficeLights = [0xFFD48A, 0xFFE6B0, 0xF5C070, 0xBFE4F5];

    /// <summary>A solid tower with an entrance on each of its <paramref name="fronts"/>; returns the height of its roof.</summary>
    public static float Tower(this Scenery s, Plot plot, float y, int storeys, TowerStyle style, Sides fronts = Sides.None)
    {
        var size = new Vector3(plot.Width, storeys * style.Storey, plot.Depth);
        s.Piece(plot.Centre(y), 0, size, (m, dice) => Draw(m, dice, size, style, s.Lighting.LitWindows, standOff: 0.08f));
        if (style.Crown == Crown.None)
            s.Floor(plot, y + size.Y);
        foreach (var side in fronts.Each())
        {
            var (left, right) = plot.Edge(side, y);
            // The entrance is drawn toward negative z, so the half turn makes it face out from the
            // middle of the plot's edge.
            s.Piece((left + right) / 2, side.Yaw() + 180, default, (m, _) => Entrance(m, style, s.Lighting.LampsOn));
        }
        return y + size.Y;
    }

    /// <summary>A cheap tower for the backdrop: not solid, and with panes twice the size.</summary>
    public static void FarTower(this Scenery s, Vector3 foot, Vector3 size, TowerStyle style)
    {
        // Wider bays and taller storeys cut the number of panes by about 2.2 × 1.5 = 3.3 times.
        // The spandrel grows with the storey to keep its proportion.
        var coarse = style with { Bay = style.Bay * 2.2f, Storey = style.Storey * 1.5f, Spandrel = style.Spandrel * 1.5f };
        s.Piece(foot, 0, default, (m, dice) => Draw(m, dice, size, coarse, s.Lighting.LitWindows, standOff: 0.3f), Stratum.Backdrop);
    }

    /// <summary>Fills an area with blocks of far towers, leaving out those that would touch a plot to keep clear.</summary>
    public static void TowerField(this Scenery s, Plot area, float y, float lowest, float highest, params Plot[] keepClear)
    {
        // Centres start half a block in: an area from 0 to 100 gets x = 22 and 66.
        for (float x = area.West + FarBlock / 2; x < area.East; x += FarBlock)
            for (float z = area.South + FarBlock / 2; z < area.North; z += FarBlock)
            {
                // The dice are seeded by the cell, so a skipped or added tower does not alter its
                // neighbours. The order of the draws below matters: swapping them changes the
                // skyline.
                var dice = new Dice(new(x, y, z));
                var foot = new Vector3(x + dice.Spread(5), y, z + dice.Spread(5));
                // Multiplying two draws favours low towers. Two draws of 0.5 give 0.25, which
                // between 40 and 160 m makes 70 m.
                var size = new Vector3(dice.Between(20, 32), float.Lerp(lowest, highest, dice.Next() * dice.Next()), dice.Between(20, 32));
                // Growing the plot by half the tower's longer side lets a test of its centre stand
                // in for its whole footprint.
                if (!keepClear.Any(plot => plot.Grown(MathF.Max(size.X, size.Z) / 2).Contains(foot.X, foot.Z)))
                    s.FarTower(foot, size, dice.Pick(TowerStyle.All));
            }
    }

    private static void Draw(MeshBuilder m, Dice dice, Vector3 size, TowerStyle style, float litShare, float standOff)
    {
        for (int side = 0; side < 4; side++)
        {
            // Even sides span x and odd ones span z. For a size of (30, 100, 20), side 0 is 30
            // wide and 10 from the centre, and side 1 is 20 wide and 15 from it.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (m.At(Compass.Heading(side * 90) * -depth / 2, yaw: side * 90))
                CurtainWall(m, dice, new(width, size.Y), style, litShare, standOff);
        }
        // The slab overhangs each wall by three stand-offs, 0.24 m near and 0.9 m far, and its top
        // is level with the roof.
        m.Block(new(0, size.Y - 0.7f, 0), new(size.X + standOff * 6, 0.7f, size.Z + standOff * 6), style.Frame);
        using (m.At(Vector3.UnitY * size.Y))
            Top(m, dice, new(size.X, size.Z), style, litShare > 0);
    }

    private static void CurtainWall(MeshBuilder m, Dice dice, Vector2 size, TowerStyle style, float litShare, float standOff)
    {
        // Rounding fits whole bays and storeys: 31 m at 2.5 m gives 12 bays of 2.58 m. At least
        // one of each prevents a division by zero below.
        int bays = Math.Max(1, (int)MathF.Round(size.X / style.Bay)), storeys = Math.Max(1, (int)MathF.Round(size.Y / style.Storey));
        float bay = size.X / bays, storey = size.Y / storeys, phase = dice.Between(0, 300), glass = storey - style.Spandrel;
        for (int row = 0; row < storeys; row++)
        {
            float floor = row * storey;
            m.Panel(new(0, floor + style.Spandrel / 2, 0), new(size.X, style.Spandrel), style.Frame.Shade(0.9f));
            for (int column = 0; column < bays; column++)
            {
                // Slanting streaks of paler glass stand in for the sky's reflection.
                float x = (column + 0.5f) * bay - size.X / 2, streak = Dice.Noise(phase + x + floor * 0.6f, floor * 0.15f, 7);
                // By day paler glass comes from the streak and from height: a streak of 0.8
                // halfway up mixes in 0.32 + 0.075. In the dark the mix stays at 0.05.
                var pane = style.Glass.Mix(Reflection, litShare > 0 ? 0.05f : streak * streak * 0.5f + floor / size.Y * 0.15f);
                m.Panel(new(x, floor + storey - glass / 2, 0), new(bay, glass), dice.Chance(litShare * 0.8f)
                    ? Paint.Glow(dice.Pick(OfficeLights).Shade(dice.Between(0.7f, 1)))
                    : Paint.Grounded(pane.Shade(1 + dice.Spread(0.05f)), 0.84f));
            }
        }
        // With no piers the step is the bay count, so only the two corner posts are drawn. As
        // there is at least one bay, the step cannot be 0.
        for (int column = 0; column <= bays; column += style.Pier > 0 ? 1 : bays)
        {
            float width = column % bays == 0 ? MathF.Max(style.Pier, 0.5f) : style.Pier;
            // The clamp lets a corner post reach exactly one stand-off past the wall, where it
            // meets the post of the adjoining wall. A 0.5 m post with a 0.08 m stand-off is
            // centred 0.17 m in.
            float x = Math.Clamp(column * bay, width / 2 - standOff, size.X - width / 2 + standOff) - size.X / 2;
            m.Panel(new(x, size.Y / 2, -standOff), new(width, size.Y), style.Frame);
        }
    }

    private static void Top(MeshBuilder m, Dice dice, Vector2 roof, TowerStyle style, bool isDark)
    {
        Vector3 Tier(float share, float height) => new(roof.X * share, height, roof.Y * share);
        var beacon = isDark ? Paint.Glow(0xFFF0D0) : Steel;
        // A crown of None matches no case, which leaves the roof bare for the floor laid on it.
        switch (style.Crown)
        {
            case Crown.Plant:
                m.Block(new(dice.Spread(roof.X * 0.15f), 0, dice.Spread(roof.Y * 0.15f)), Tier(0.5f, 3.4f), Paint.Grounded(Steel));
                m.Cone(new(roof.X * 0.1f, 3.4f, 0), 0.2f, dice.Between(4, 9), Steel, 4, 0.06f);
                break;
            case Crown.Steps:
                // The tiers shrink from 0.78 to 0.58 and 0.38 of the roof, each 4 m tall, so the
                // taper starts at 12.
                for (int step = 0; step < 3; step++)
                    m.Block(new(0, step * 4, 0), Tier(0.78f - step * 0.2f, 4), Paint.Grounded(style.Frame));
                m.Taper(new(0, 12, 0), roof * 0.36f, new(0.2f), 9, Paint.Glow(0x62B59C, isDark ? 0.7f : 0));
                break;
            case Crown.Spire:
                m.Taper(default, roof * 0.85f, roof * 0.3f, 7, Paint.Gradient(style.Glass, style.Glass.Mix(Reflection, 0.4f)));
                m.Cone(new(0, 7, 0), 0.8f, 18, Paint.Gradient(Steel, beacon), 4, 0.08f);
                break;
            case Crown.Slant:
                // The slant rises with the depth of the roof: 20 m deep gives 9 m.
                m.Wedge(default, Tier(1, roof.Y * 0.45f), Paint.Gradient(style.Glass, style.Glass.Mix(Reflection, isDark ? 0.1f : 0.55f)));
                break;
        }
    }

    private static void Entrance(MeshBuilder m, TowerStyle style, bool isLit)
    {
        Paint dark = 0x232C3A;
        m.Block(new(0, 0, -0.1f), new(7.4f, 3.1f, 0.2f), Steel);
        for (int door = 0; door < 4; door++)
        {
            float x = (door - 1.5f) * 1.7f;
            m.Panel(new(x, 1.45f, -0.23f), new(1.55f, 2.7f), isLit ? Paint.Glow(0xFFDC9A) : Paint.Gradient(dark, style.Glass));
            // Handles alternate sides so that doors 0 and 1, and doors 2 and 3, read as pairs that
            // meet in the middle.
            m.Panel(new(x + (door % 2 == 0 ? 0.6f : -0.6f), 1.15f, -0.27f), new(0.06f, 0.7f), 0xF2D48A);
        }
        m.Block(new(0, 3.1f, -0.7f), new(8.2f, 0.8f, 1.4f), dark);
        if (style.Name is { } name)
            Lettering.Write(m, new(0, 3.5f, -1.44f), name, 0.46f, Paint.Glow(0xF8E7B8, isLit ? 1 : 0.4f));
    }
}
