/*
 * Collects what one viewpoint is to draw into flat buffers that are reused from one gathering to
 * the next. Gather clears them, then passes mesh views and debris particles on the camera's layers
 * through Place, which tests visibility, copies the wanted triangles into one shared index array
 * and files a sort key. The closing sort brings the order list into drawing order, with the solid
 * entries in front. The spans handed out look straight into these buffers, so they hold only until
 * the next Clear or Gather.
 */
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
    public int FirstIndex;
    public int IndexCount;
}

/// <summary>What a viewpoint sees, in drawing order: solid meshes from near to far, then blended ones from far to near.</summary>
internal sealed class DrawQueue(GpuCache<Mesh, GpuMesh> meshes)
{
    private const float DetailReach = 70;
    private const float GroupStride = 10_000;
    /// <summary>
    /// Must stay above every solid group. Blended keys start at 300,000 - 9,999 = 290,001, so a
    /// solid group may be 28 at most, which allows a solid Look a numeric value of up to 8.
    /// </summary>
    private const int BlendedGroup = 30;

    private readonly List<PlacedMesh> _placed = new(2048);
    /// <summary>
    /// Runs parallel to the order list: both grow together in Place and are sorted as a pair.
    /// </summary>
    private readonly List<float> _keys = new(2048);
    private readonly List<int> _order = new(2048);
    private readonly List<float> _cellDepths = new(2048);
    private readonly List<int> _cellOrder = new(2048);
    private int[] _indices = new int[1 << 18];
    private int _indexCount;
    private int _solidCount;
    private bool _dropsBackFaces;

    /// <summary>Everything on the camera's layers, in view or not.</summary>
    public ReadOnlySpan<PlacedMesh> Placed => CollectionsMarshal.AsSpan(_placed);

    /// <summary>Indices into <see cref="Placed"/>.</summary>
    public ReadOnlySpan<int> Solid => CollectionsMarshal.AsSpan(_order)[.._solidCount];

    /// <inheritdoc cref="Solid"/>
    public ReadOnlySpan<int> Blended => CollectionsMarshal.AsSpan(_order)[_solidCount..];

    /// <summary>The triangles to draw, of all meshes one after another.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    public static bool IsBlended(Look look) => look is Look.Transparent or Look.Glow;

    public void Clear()
    {
        _placed.Clear();
        _keys.Clear();
        _order.Clear();
        _solidCount = _indexCount = 0;
    }

    public void Gather(in Viewpoint viewpoint, bool dropBackFaces = true)
    {
        Clear();
        _dropsBackFaces = dropBackFaces;

        var graphics = Graphics.Current;
        // With a reach of -1 no apparent distance from zero up passes, so detail meshes drop out.
        // Otherwise the bias stretches the reach: 1.5 gives 105.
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
        // Sorts the keys and carries the order list along. Solid and Blended cut that list at the
        // solid count, which is right only after this step.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
    }

    private void PlaceDebris(in Viewpoint viewpoint, ParticleEmitter emitter, GpuMesh mesh)
    {
        const float shrinkingShare = 0.2f;
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Full size until a life of 0.8, then down to nothing at 1: a life of 0.9 gives 0.1 /
            // 0.2, half the size. At size zero the matrix has no inverse, so Place selects no
            // triangles.
            var size = emitter.SizeOf(particle) * MathF.Min(1, (1 - particle.Life) / shrinkingShare);
            var tumble = Matrix4x4.CreateFromYawPitchRoll(particle.Angle * 0.7f, particle.Angle, particle.Lifetime * 100);
            // Look, IsStatic and View keep their defaults, so debris sorts as a mover of the Look
            // whose value is zero.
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
        placed.FirstIndex = _indexCount;
        // The inverse is needed to bring the eye into the mesh's space; a matrix flattened to zero
        // scale has none, and the mesh then gets no indices.
        if (IsVisible(viewpoint, placed.Bounds, maxDepth, maxApparent) && Matrix4x4.Invert(placed.Model, out var toMesh))
        {
            // Room is made for the whole mesh, since Select writes each triangle before it knows
            // whether to keep it. Growing keeps the indices already written: 250,000 used plus
            // 30,000 wanted makes an array of 560,000.
            if (_indexCount + placed.Mesh.IndexCount > _indices.Length)
                Array.Resize(ref _indices, 2 * (_indexCount + placed.Mesh.IndexCount));
            var triangles = placed.Mesh.Triangles;
            // Without an eye Select keeps all triangles, as glowing meshes need to show both
            // sides.
            Vector3? eye = _dropsBackFaces && placed.Look != Look.Glow ? Vector3.Transform(viewpoint.Eye, toMesh) : null;
            foreach (var cell in VisibleCells(viewpoint, placed, maxDepth, maxApparent))
                _indexCount += triangles.Select(triangles.Cells[cell], eye, _indices.AsSpan(_indexCount));
        }

        placed.IndexCount = _indexCount - placed.FirstIndex;
        if (placed.IndexCount > 0)
        {
            var blended = IsBlended(placed.Look);
            _solidCount += blended ? 0 : 1;
            // Takes the index that the mesh is about to get, so it must come before the Add below.
            // A mesh without triangles is still placed, but never enters the order.
            _order.Add(_placed.Count);
            _keys.Add(SortKey(viewpoint, placed, blended));
        }
        _placed.Add(placed);
    }

    // Nearest first, so that hidden pixels fail the depth test before they are shaded.
    private ReadOnlySpan<int> VisibleCells(in Viewpoint viewpoint, in PlacedMesh placed, float maxDepth, float maxApparent)
    {
        var cells = placed.Mesh.Triangles.Cells;
        // A single cell spans the whole mesh, whose box Place has already tested.
        if (cells.Length == 1)
            return [0];

        _cellDepths.Clear();
        _cellOrder.Clear();
        for (var i = 0; i < cells.Length; i++)
        {
            var box = cells[i].Bounds.Transformed(placed.Model);
            if (!IsVisible(viewpoint, box, maxDepth, maxApparent))
                continue;
            _cellDepths.Add(Vector3.DistanceSquared(viewpoint.Eye, box.Center));
            _cellOrder.Add(i);
        }
        CollectionsMarshal.AsSpan(_cellDepths).Sort(CollectionsMarshal.AsSpan(_cellOrder));
        // A view of a shared list, to be used up before the next call overwrites it.
        return CollectionsMarshal.AsSpan(_cellOrder);
    }

    // Solid meshes are grouped by shader, movers first. Scenery that casts no shadow is ground or backdrop, which hides little.
    private static float SortKey(in Viewpoint viewpoint, in PlacedMesh placed, bool blended)
    {
        // The cap at 9,999 keeps a far mesh from spilling into the next group. Blended keys fall
        // with distance: 50 away gives 299,950 and 20 away 299,980, so the farther one is drawn
        // first.
        var distance = MathF.Min(Vector3.Distance(viewpoint.Eye, placed.Bounds.Center), GroupStride - 1);
        if (blended)
            return BlendedGroup * GroupStride - distance;
        // A static shadow caster whose Look has the value 2 is in group 2 * 3 + 1 = 7; at a
        // distance of 40 its key is 70,040.
        var group = (int)placed.Look * 3 + (!placed.IsStatic ? 0 : placed.View is { CastsShadow: true } ? 1 : 2);
        return group * GroupStride + distance;
    }

    private static bool IsVisible(in Viewpoint viewpoint, in Bounds box, float maxDepth, float maxApparent) =>
        viewpoint.Sees(box) && viewpoint.DepthOf(box) <= maxDepth && viewpoint.ApparentDistance(box) <= maxApparent;
}
