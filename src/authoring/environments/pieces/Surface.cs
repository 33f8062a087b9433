/*
 * Pairs a ground's colours with the size of its slabs and lays it over a plot as mesh. Lay fills
 * the plot either with irregular facets or with staggered rows of slabs, and asks Varied for a new
 * shade for each one. It draws with Top alone and leaves the sides, and so Edge, to others.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>What the ground is made of: slabs of a size, each a little lighter or darker, and the colour of its exposed sides.</summary>
public sealed record Surface(Paint Top, Paint Edge, Vector2 Slab, float Variation = 0.05f)
{
    public static Surface Flagstones { get; } = new(0xD0BB98, 0xB9A585, new(1.4f, 0.85f), 0.06f);
    public static Surface Cobbles { get; } = new(0xB9AC9A, 0x9A8E7C, new(1.3f, 0.9f), 0.07f);
    public static Surface Terracotta { get; } = new(0xCE8660, 0xC9B391, new(1.1f, 1.1f), 0.06f);
    public static Surface Concrete { get; } = new(0xB8B6B0, 0x94928D, new(3, 3), 0.035f);
    public static Surface Pavement { get; } = new(0xBDBBB6, 0x9C9A96, new(1.5f, 1.5f), 0.035f);
    public static Surface Asphalt { get; } = new(0x555962, 0x474A52, new(3.5f, 5), 0.025f);
    public static Surface Planks { get; } = new(0xB58A58, 0x7A5836, new(8, 0.3f), 0.11f);
    public static Surface Steel { get; } = new(0x7C8792, 0x555E68, new(2, 1), 0.05f);
    public static Surface Grass { get; } = new(0x7FAE4E, 0x8A6F4D, new(3, 3)) { IsNatural = true };
    public static Surface Sand { get; } = new(0xEBD29B, 0xD2B47A, new(3, 3), 0.025f) { IsNatural = true };
    public static Surface Dirt { get; } = new(0xC99A66, 0xA9754A, new(3, 3), 0.035f) { IsNatural = true };
    public static Surface Snow { get; } = new(0xEEF4FA, 0xB9C8D8, new(3, 3), 0.02f) { IsNatural = true };

    /// <summary>Irregular facets in place of slabs laid in rows.</summary>
    public bool IsNatural { get; init; }

    public void Lay(MeshBuilder m, Dice dice, Plot plot, float y)
    {
        if (IsNatural)
        {
            // Only Slab.X counts for natural ground, as the size handed to the grid; Slab.Y is not
            // read.
            Facets.Grid(plot, Slab.X, (_, _) => y, (a, b, c) => m.Triangle(a, b, c, Varied(dice)));
            return;
        }
        // Rows are resized to fill the plot exactly, so none is cut: a depth of 10 over slabs 0.85
        // deep gives 11.76, hence 12 rows of 0.833. The floor of 1 keeps a very shallow plot
        // covered.
        int rows = Math.Max(1, (int)MathF.Round(plot.Depth / Slab.Y));
        float depth = plot.Depth / rows;
        for (int row = 0; row < rows; row++)
            for (float x = plot.West - row % 2 * Slab.X / 2; x < plot.East; x += Slab.X)
            {
                // Odd rows start half a slab further west so that joints do not line up, and both
                // ends are trimmed to the plot. Over 0 to 3 with slabs of 1.4, row 1 starts at
                // -0.7 and gives 0 to 0.7, 0.7 to 2.1 and 2.1 to 3.
                float west = MathF.Max(x, plot.West), east = MathF.Min(x + Slab.X, plot.East);
                m.Tile(new((west + east) / 2, y, plot.South + (row + 0.5f) * depth), new(east - west, depth), Varied(dice));
            }
    }

    public Paint Varied(Dice dice) => Top.Shade(1 + dice.Spread(Variation));
}
