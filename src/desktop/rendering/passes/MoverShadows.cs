/*
 * Keeps a second depth map that equals the scenery's map except where this frame's movers are
 * stamped in. Reset copies the whole map and sizes the tile grid, and must run before the first
 * Draw and whenever the scenery map is drawn again. Each Draw first restores the tiles marked last
 * time, then marks and stamps the present casters. Large ones are drawn at once with their mesh,
 * while small ones gather as boxes for one draw at the end.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>
/// Stamps the movers into a copy of the scenery's shadow map and wipes their tiles again the next frame. They thus fall on any surface
/// at no cost for each pixel. A small part, such as a limb, is stamped as a box.
/// </summary>
internal sealed class MoverShadows(GL gl, DrawQueue queue, ShaderProgram silhouette)
{
    private const int TileSize = 32;
    private const float Reach = 30;
    private const float SmallestCaster = 0.12f;
    private const float LargestBox = 0.9f;
    private const float BoxSnugness = 0.8f;

    private readonly VertexStream<Vector3> _stream = new(gl, 3);
    private readonly List<Vector3> _boxes = new(16384);
    private bool[] _stamped = [];
    private int _tilesAcross;

    public DepthMap Map { get; } = new(gl);

    public void Reset(DepthMap scenery)
    {
        Map.Resize(scenery.Size);
        Map.CopyFrom(scenery, 0, 0, Map.Size, Map.Size);
        // Rounds up so that a partly filled last tile counts: a map of 1000 texels has 32 tiles
        // across.
        _tilesAcross = (Map.Size + TileSize - 1) / TileSize;
        _stamped = new bool[_tilesAcross * _tilesAcross];
    }

    public void Draw(in Viewpoint viewpoint, DepthMap scenery, in Matrix4x4 worldToClip, Vector3 sun, float floor)
    {
        Wipe(scenery);
        _boxes.Clear();
        Map.Begin(clear: false);
        silhouette.Use();
        foreach (ref readonly var placed in queue.Placed)
        {
            if (placed.IsStatic || !SunShadows.Casts(placed))
                continue;
            var box = placed.Bounds;
            // The way the box's top travels down the sunlight to the floor. With the top at 5, the
            // floor at 0 and a sun of (0.5, 0.5, 0) it is (-5, -5, 0). A box already below the
            // floor gets no fall.
            var fall = sun * (MathF.Min(floor - box.Max.Y, 0) / sun.Y);
            // Covers the mover and its shadow, so a mover out of view still casts a shadow that is
            // in view.
            var swept = box.Including(new Bounds(box.Min + fall, box.Max + fall));
            var longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
            // The reach grows with size: a caster 4 long is kept up to 120 away, one of 1 or less
            // up to 30.
            if (longest < SmallestCaster || !viewpoint.Sees(swept) || viewpoint.ApparentDistance(box) > Reach * MathF.Max(longest, 1))
                continue;

            // What is drawn must lie within the marked tiles, or its shadow would stay behind in
            // the map next frame.
            MarkTiles(box.Transformed(worldToClip));
            if (longest <= LargestBox)
                AddBox(placed, sun);
            else
            {
                silhouette.SetModel(placed.Model * worldToClip);
                placed.Mesh.Draw();
            }
        }

        // The box corners are already in world space, so one matrix serves them all.
        silhouette.SetModel(worldToClip);
        _stream.Send(CollectionsMarshal.AsSpan(_boxes));
        _stream.Draw(0, _boxes.Count);
        Map.End();
    }

    private void AddBox(in PlacedMesh placed, Vector3 sun)
    {
        var half = placed.Mesh.Bounds.Size * (BoxSnugness / 2);
        var centre = Vector3.Transform(placed.Mesh.Bounds.Center, placed.Model);
        var x = placed.Model.X.AsVector3() * half.X;
        var y = placed.Model.Y.AsVector3() * half.Y;
        var z = placed.Model.Z.AsVector3() * half.Z;
        // Of each pair of opposite faces only the one turned to the sun is added. These three
        // cover the same shadow as all six, with 18 vertices instead of 36.
        AddSunnyFace(centre, x, y, z, sun);
        AddSunnyFace(centre, y, z, x, sun);
        AddSunnyFace(centre, z, x, y, sun);
    }

    private void AddSunnyFace(Vector3 centre, Vector3 outward, Vector3 u, Vector3 v, Vector3 sun)
    {
        var face = Vector3.Dot(outward, sun) > 0 ? centre + outward : centre - outward;
        _boxes.AddRange(face - u - v, face + u - v, face + u + v, face - u - v, face + u + v, face - u + v);
    }

    private void MarkTiles(Bounds clip)
    {
        var (left, right) = (TileAt(clip.Min.X), TileAt(clip.Max.X));
        for (int row = TileAt(clip.Min.Y), top = TileAt(clip.Max.Y); row <= top; row++)
            _stamped.AsSpan(row * _tilesAcross + left, right - left + 1).Fill(true);
    }

    /// <summary>
    /// Maps clip -1 to 1 onto tiles. In a map of 2048, 0 gives tile 32, and 1 would give 64 and is
    /// held at 63. Boxes beyond the map mark its border tiles.
    /// </summary>
    private int TileAt(float clip) => Math.Clamp((int)((clip + 1) / 2 * Map.Size / TileSize), 0, _tilesAcross - 1);

    private void Wipe(DepthMap scenery)
    {
        for (var row = 0; row < _tilesAcross; row++)
        {
            var tiles = _stamped.AsSpan(row * _tilesAcross, _tilesAcross);
            // Joins neighbouring marked tiles into one copy and clears the marks on the way, so
            // the search moves on. Tiles 3 to 5 become one copy from texel 96 to 192.
            while (tiles.IndexOf(true) is var first and >= 0)
            {
                var end = first;
                while (end < tiles.Length && tiles[end])
                    tiles[end++] = false;
                Map.CopyFrom(scenery, first * TileSize, row * TileSize, end * TileSize, (row + 1) * TileSize);
            }
        }
    }
}
