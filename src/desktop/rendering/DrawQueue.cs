using System.Runtime.InteropServices;

namespace Scopeward.Desktop;

/// <summary>One mesh as it is placed in one frame.</summary>
internal struct PlacedMesh
{
    public GpuMesh Mesh;
    public Matrix4x4 Model;
    public Bounds Bounds;
    public Vector4 Tint;
    public Vector2 Tiling;
    public Look Look;
    public bool IsStatic;
    public MeshView? View;
    public int FirstRange;
    public int RangeCount;
}

/// <summary>What a viewpoint sees, in drawing order: solid meshes from near to far, then blended ones from far to near.</summary>
internal sealed class DrawQueue(GpuCache<Mesh, GpuMesh> meshes)
{
    private const float DetailReach = 70;
    private const float LookStride = 100_000;

    private readonly List<PlacedMesh> _placed = new(2048);
    private readonly List<IndexRange> _ranges = new(4096);
    private readonly List<float> _keys = new(2048);
    private readonly List<int> _order = new(2048);
    private int _solidCount;

    /// <summary>Everything on the camera's layers, in view or not.</summary>
    public ReadOnlySpan<PlacedMesh> Placed => CollectionsMarshal.AsSpan(_placed);

    /// <summary>Indices into <see cref="Placed"/>.</summary>
    public ReadOnlySpan<int> Solid => CollectionsMarshal.AsSpan(_order)[.._solidCount];

    /// <inheritdoc cref="Solid"/>
    public ReadOnlySpan<int> Blended => CollectionsMarshal.AsSpan(_order)[_solidCount..];

    public int TriangleCount { get; private set; }

    public ReadOnlySpan<IndexRange> RangesOf(in PlacedMesh placed) =>
        CollectionsMarshal.AsSpan(_ranges).Slice(placed.FirstRange, placed.RangeCount);

    public void Gather(in Viewpoint viewpoint)
    {
        _placed.Clear();
        _ranges.Clear();
        _keys.Clear();
        _order.Clear();
        _solidCount = TriangleCount = 0;

        var graphics = Graphics.Current;
        var detailReach = graphics.MaxDetailLevel > 0 ? -1 : DetailReach * graphics.DetailBias;
        var camera = viewpoint.Camera;
        foreach (var view in Stage.Current.Meshes)
        {
            var layer = view.Object.Layer;
            if (view.Mesh is null || !camera.Sees(layer))
                continue;
            var placed = new PlacedMesh
            {
                Mesh = meshes[view.Mesh.Value],
                Model = view.Transform.Matrix,
                Tint = view.Tint.Rgba,
                Tiling = view.Tiling,
                Look = view.Look,
                IsStatic = view.IsStatic,
                View = view,
            };
            Place(viewpoint, ref placed, camera.CullDistance(layer), view.IsDetail ? detailReach : float.MaxValue);
        }

        foreach (var emitter in Stage.Current.Emitters)
        {
            if (emitter.Mesh is not null && camera.Sees(emitter.Object.Layer))
                PlaceDebris(viewpoint, emitter, meshes[emitter.Mesh.Value]);
        }
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
    }

    private void PlaceDebris(in Viewpoint viewpoint, ParticleEmitter emitter, GpuMesh mesh)
    {
        const float shrinkingShare = 0.2f;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var size = emitter.SizeOf(particle) * MathF.Min(1, (1 - particle.Life) / shrinkingShare);
            var tumble = Matrix4x4.CreateFromYawPitchRoll(particle.Angle * 0.7f, particle.Angle, particle.Lifetime * 100);
            var placed = new PlacedMesh
            {
                Mesh = mesh,
                Model = Matrix4x4.CreateScale(size) * tumble * Matrix4x4.CreateTranslation(emitter.Origin + particle.Position),
                Tint = emitter.Colors.At(particle.Life).Rgba,
            };
            Place(viewpoint, ref placed, viewpoint.Camera.FarClip, float.MaxValue);
        }
    }

    private void Place(in Viewpoint viewpoint, ref PlacedMesh placed, float maxDepth, float maxApparent)
    {
        placed.Bounds = placed.Mesh.Bounds.Transformed(placed.Model);
        placed.FirstRange = _ranges.Count;
        if (placed.Mesh.IndexCount > 0 && IsVisible(viewpoint, placed.Bounds, maxDepth, maxApparent))
        {
            var cells = placed.Mesh.Cells;
            foreach (ref readonly var cell in cells.AsSpan())
            {
                if (cells.Length == 1 || IsVisible(viewpoint, cell.Bounds.Transformed(placed.Model), maxDepth, maxApparent))
                    AddRange(cell.Range, placed.FirstRange);
            }
        }

        placed.RangeCount = _ranges.Count - placed.FirstRange;
        if (placed.RangeCount > 0)
        {
            var blended = placed.Look is Look.Transparent or Look.Glow;
            _solidCount += blended ? 0 : 1;
            _order.Add(_placed.Count);
            _keys.Add(SortKey(viewpoint, placed, blended));
        }
        _placed.Add(placed);
    }

    // Solid meshes are grouped by shader, movers first. Wide, flat scenery such as the ground hides little, so centres set the order.
    private static float SortKey(in Viewpoint viewpoint, in PlacedMesh placed, bool blended)
    {
        var distance = Vector3.Distance(viewpoint.Eye, placed.Bounds.Center);
        if (blended)
            return 20 * LookStride - distance;
        var size = placed.Bounds.Size;
        return ((int)placed.Look * 2 + (placed.IsStatic ? 1 : 0)) * LookStride + distance + MathF.Min(size.X, size.Z) / 2;
    }

    private void AddRange(IndexRange range, int firstOwn)
    {
        TriangleCount += range.Count / 3;
        if (_ranges.Count > firstOwn && _ranges[^1] is var last && last.First + last.Count == range.First)
            _ranges[^1] = last with { Count = last.Count + range.Count };
        else
            _ranges.Add(range);
    }

    private static bool IsVisible(in Viewpoint viewpoint, in Bounds box, float maxDepth, float maxApparent) =>
        viewpoint.Sees(box) && viewpoint.DepthOf(box) <= maxDepth && viewpoint.ApparentDistance(box) <= maxApparent;
}
