/*
 * Splits a plot into cells, shifts the inner corners, asks the caller for each corner's height and
 * passes two triangles per cell to a callback, so the caller decides what is drawn.
 */
namespace Scopeward.Authoring.Environments;

/// <summary>Covers a plot with irregular upward-facing triangles, for sand, snow and hills.</summary>
public static class Facets
{
    /// <summary>
    /// A share of a cell. Keep it below 0.5: two neighbours that each moved half a cell toward the
    /// other would meet and fold the triangles.
    /// </summary>
    private const float Jitter = 0.32f;

    public static void Grid(Plot plot, float cell, Func<float, float, float> height, Action<Vector3, Vector3, Vector3> triangle)
    {
        // The cell size is only a target: a width of 10 with cells of 3 gives 3 columns of 3.33.
        int columns = Math.Max(1, (int)MathF.Round(plot.Width / cell)), rows = Math.Max(1, (int)MathF.Round(plot.Depth / cell));
        var corners = new Vector3[columns + 1, rows + 1];
        for (int column = 0; column <= columns; column++)
            for (int row = 0; row <= rows; row++)
            {
                var dice = new Dice(new(plot.West + column, 0, plot.South + row));
                // The remainder is 0 at the first and last column, so border corners stay exactly
                // on the plot's edge.
                float x = plot.West + (column + (column % columns == 0 ? 0 : dice.Spread(Jitter))) * plot.Width / columns;
                float z = plot.South + (row + (row % rows == 0 ? 0 : dice.Spread(Jitter))) * plot.Depth / rows;
                corners[column, row] = new(x, height(x, z), z);
            }
        for (int column = 0; column < columns; column++)
            for (int row = 0; row < rows; row++)
            {
                Vector3 a = corners[column, row], b = corners[column, row + 1], c = corners[column + 1, row + 1],
                    d = corners[column + 1, row];
                // Alternates the diagonal like a chessboard, so that no common slant shows. Both
                // ways keep the order a, b, c, d, which makes the triangles face up.
                bool flip = (column + row) % 2 == 0;
                triangle(a, b, flip ? c : d);
                triangle(flip ? a : b, c, d);
            }
    }
}
