using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Kit;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces under a stack of transforms. The solids are extension methods:
/// see <see cref="BoxShapes"/>, <see cref="RoundShapes"/> and <see cref="OutlineShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-9f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private bool _isMirrored;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>The transform from the current scope's space to the mesh's.</summary>
    public Matrix4x4 Placement => _transform;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Builds the mesh that one function draws.</summary>
    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>Places what is drawn until the scope is disposed. Angles are in degrees.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var rotation = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return Push(Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(position));
    }

    public Scope Scaled(Vector3 scale) => Push(Matrix4x4.CreateScale(scale));

    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, _transform);
        Place(transform * _transform);
        return scope;
    }

    /// <summary>Runs a loop's body twice: as written (1), then mirrored in X (-1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Scaled(new(-1, 1, 1)))
            yield return -1;
    }

    /// <summary>Corners run clockwise, seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Face([a, b, c], paint);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Face([a, b, c, d], paint);

    /// <summary>A quad that shows from both sides: cloth, leaves, flags.</summary>
    public MeshBuilder Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Quad(a, b, c, d, paint).Quad(d, c, b, a, paint);

    /// <summary>An upright rectangle that faces -Z.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Paint paint) =>
        Rectangle(centre, new(size.X / 2, 0, 0), new(0, size.Y / 2, 0), paint);

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Tile(Vector3 centre, Vector2 size, Paint paint) =>
        Rectangle(centre, new(size.X / 2, 0, 0), new(0, 0, size.Y / 2), paint);

    /// <summary>A convex polygon whose corners run clockwise, seen from the front.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Paint paint) => Face(corners, paint.Over(corners), reversed: false);

    /// <summary>Copies a finished mesh to the current placement.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(_transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalTransform));
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, _transform), Normal = normal });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], _isMirrored);
        return this;
    }

    internal MeshBuilder Face(ReadOnlySpan<Vector3> corners, in Coat coat, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], _transform);

        var area = Polygon.AreaVector(placed);
        var length = area.Length();
        if (length < SmallestArea)
            return this;

        var flip = reversed != _isMirrored;
        var normal = area / (flip ? -length : length);
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            _vertices.Add(coat.Vertex(placed[i], normal, corners[i].Y));
        for (var i = 2; i < corners.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                AddTriangle(first, first + i - 1, first + i, flip);
        }

        return this;
    }

    private MeshBuilder Rectangle(Vector3 centre, Vector3 right, Vector3 up, Paint paint) =>
        Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, paint);

    private void AddTriangle(int a, int b, int c, bool flip) => _indices.AddRange([a, flip ? c : b, flip ? b : c]);

    private void Place(Matrix4x4 transform)
    {
        _transform = transform;
        _isMirrored = transform.GetDeterminant() < 0;
    }

    /// <summary>Restores the builder's previous placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
