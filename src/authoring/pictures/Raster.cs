/*
 * Rasterises triangles in software for Studio, which makes one instance per picture and calls Fill
 * for each triangle, then Outline once, then Shrink. Fill keeps the nearest colour per sample,
 * Outline inks a band around the silhouette, and Shrink averages the samples into smooth-edged
 * pixels. The order matters: Outline overwrites the depths with distances, so a later Fill would
 * compare against the wrong values.
 */
using System.Runtime.CompilerServices;

namespace Scopeward.Authoring.Pictures;

/// <summary>A grid of opaque or clear samples with a depth each, top row first.</summary>
internal sealed class Raster(int width, int height)
{
    // Samples on an edge shared by two triangles must not fall between them.
    private const float EdgeSlack = -1e-4f;

    /// <summary>
    /// Zero marks a clear sample. A depth is read only where the colour is not zero, so the depths
    /// need no starting value.
    /// </summary>
    private readonly uint[] _colors = new uint[width * height];
    private readonly float[] _depths = new float[width * height];

    /// <summary>X and Y are in samples; a smaller Z is nearer.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Color);

    /// <summary>Draws a triangle if its corners run clockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Corner a, Corner b, Corner c)
    {
        Vector3 xs = new(a.Position.X, b.Position.X, c.Position.X), ys = new(a.Position.Y, b.Position.Y, c.Position.Y);
        // Twice the signed area, positive for clockwise corners since Y runs down: (0,0), (4,0),
        // (0,4) give 16, and the reverse order gives -16 and is skipped. The limit also drops
        // slivers, which would make the divisions below blow up.
        var area = (xs.Y - xs.X) * (ys.Z - ys.X) - (ys.Y - ys.X) * (xs.Z - xs.X);
        if (area < 0.01f)
            return;

        // How much the weights of a, b and c change per sample to the right, and below it per
        // sample down. For the triangle above they are (-0.25, 0.25, 0) and (-0.25, 0, 0.25), so
        // sample (1,1) weighs (0.5, 0.25, 0.25).
        var perX = new Vector3(ys.Y - ys.Z, ys.Z - ys.X, ys.X - ys.Y) / area;
        var perY = new Vector3(xs.Z - xs.Y, xs.X - xs.Z, xs.Y - xs.X) / area;
        var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        // Clamping to the grid keeps the index in range; a triangle wholly outside leaves the
        // loops empty.
        var min = Vector3.Max(Vector3.Zero, Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)));
        var max = Vector3.Min(new(width - 1, height - 1, 0), Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Vector3.UnitX + perX * (x - xs.X) + perY * (y - ys.X);
                var (index, depth) = (y * width + x, Vector3.Dot(weights, depths));
                if (Vector3.LessThanAny(weights, new(EdgeSlack)) || (_colors[index] != 0 && depth >= _depths[index]))
                    continue;
                var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                (_depths[index], _colors[index]) = (depth, new Color(color.X, color.Y, color.Z).Packed);
            }
        }
    }

    /// <summary>Inks every clear sample within a distance of what is drawn. The depths are used up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(float thickness, Color ink)
    {
        var distances = _depths;
        for (var i = 0; i < distances.Length; i++)
            distances[i] = _colors[i] == 0 ? float.MaxValue : 0;
        // Two sweeps spread the distance to the nearest drawn sample: the first from the left and
        // above, the second from the right and below. A straight step costs 1 and a diagonal 1.4,
        // so two across and one down comes to 2.4. The outermost columns are left out because
        // their diagonals would wrap into another row, so they are not inked.
        foreach (var step in new[] { 1, -1 })
        {
            for (var y = step > 0 ? 1 : height - 2; y >= 0 && y < height; y += step)
            {
                for (var x = step > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += step)
                {
                    var (index, before) = (y * width + x, (y - step) * width + x);
                    var straight = float.MinNative(distances[index - step], distances[before]) + 1;
                    var diagonal = float.MinNative(distances[before - 1], distances[before + 1]) + 1.4f;
                    distances[index] = float.MinNative(distances[index], float.MinNative(straight, diagonal));
                }
            }
        }

        var packed = ink.Packed;
        for (var i = 0; i < distances.Length; i++)
        {
            // Drawn samples have distance 0 and keep their colour.
            if (distances[i] > 0 && distances[i] <= thickness)
                _colors[i] = packed;
        }
    }

    /// <summary>Averages squares of samples into premultiplied pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4[] Shrink(int factor)
    {
        // Width and height must be multiples of the factor. With width 4 and factor 2, sample 13
        // (row 3, column 1) goes to pixel 1 * 2 + 0 = 2.
        var pixels = new Vector4[_colors.Length / (factor * factor)];
        for (var i = 0; i < _colors.Length; i++)
        {
            // Clear samples add nothing but still count in the divisor, so three opaque samples of
            // four give an alpha of 0.75 with the colour scaled to match.
            if (_colors[i] != 0)
                pixels[i / width / factor * (width / factor) + i % width / factor] += Color.Unpack(_colors[i]).Rgba / (factor * factor);
        }

        return pixels;
    }
}
