using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Pictures;

/// <summary>
/// Paints meshes into pictures without a graphics device: straight on, looking along +Z, in fixed light and with an inked edge.
/// </summary>
public static class Studio
{
    private const int Samples = 2;
    private const float InkShare = 0.007f;

    private static readonly Vector3 KeyDirection = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 RimDirection = Vector3.Normalize(new(0.9f, 0.3f, 0.25f));
    private static readonly Vector3 KeyLight = new(0.56f, 0.52f, 0.44f);
    private static readonly Vector3 RimLight = new(0.2f, 0.26f, 0.34f);
    private static readonly Vector3 SkyLight = new(0.6f, 0.62f, 0.68f);
    private static readonly Color Ink = new(0.07f, 0.08f, 0.12f);

    /// <summary>Paints what lies within <paramref name="view"/> (in the mesh's X and Y), fitted into the picture and centred.</summary>
    /// <returns>Premultiplied colours, top row first; clear where nothing is.</returns>
    public static Vector4[] Paint(Mesh mesh, Bounds view, int width, int height)
    {
        var (wide, high) = (width * Samples, height * Samples);
        var ink = MathF.Max(Samples, MathF.Sqrt(wide * high) * InkShare);
        var scale = MathF.Min((wide - 4 * ink) / view.Size.X, (high - 4 * ink) / view.Size.Y);
        var toRaster = Matrix4x4.CreateTranslation(-view.Center) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(wide / 2f, high / 2f, 0);

        var raster = new Raster(wide, high);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            raster.Fill(Lit(mesh, i, toRaster), Lit(mesh, i + 1, toRaster), Lit(mesh, i + 2, toRaster));
        raster.Outline(ink, Ink);
        return raster.Shrink(Samples);
    }

    private static Raster.Corner Lit(Mesh mesh, int index, in Matrix4x4 toRaster)
    {
        var (position, normal, packed) = mesh.Vertices[mesh.Indices[index]];
        var color = Color.Unpack(packed);
        var light = SkyLight * (1 + 0.15f * normal.Y) + KeyLight * MathF.Max(0, Vector3.Dot(normal, KeyDirection));
        var lit = color.Rgb * light + RimLight * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, RimDirection)), 3);
        return new(Vector3.Transform(position, toRaster), Vector3.Min(Vector3.One, Vector3.Lerp(color.Rgb, lit, color.A)));
    }
}
