using System.Runtime.CompilerServices;

namespace Scopeward.Desktop;

/// <summary>A run of neighbouring triangles and the box around them.</summary>
public readonly record struct MeshCell(int First, int Count, Bounds Bounds);

/// <summary>
/// A mesh's triangles, arranged for picking out those worth drawing. A software driver spends most of a frame on vertices, so it pays
/// to send it only the cells in view, which through a scope are few, and of those only the triangles that face the eye.
/// </summary>
public sealed class MeshCells
{
    private const int TrianglesPerCell = 192;
    private const float SmallestCell = 3;

    private readonly Face[] _faces;
    private readonly MeshCell[] _cells;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshCells(Mesh mesh)
    {
        _faces = new Face[mesh.TriangleCount];
        var boxes = new Bounds[_faces.Length];
        for (var i = 0; i < _faces.Length; i++)
        {
            var (first, second, third) = (mesh.Indices[i * 3], mesh.Indices[i * 3 + 1], mesh.Indices[i * 3 + 2]);
            var (a, b, c) = (mesh.Vertices[first].Position, mesh.Vertices[second].Position, mesh.Vertices[third].Position);
            var normal = Vector3.Cross(b - a, c - a);
            _faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, a)), first, second, third);
            boxes[i] = new Bounds(a, a).Including(b).Including(c);
        }

        var cells = new List<MeshCell>();
        Split(boxes, 0, cells);
        _cells = [.. cells];
    }

    public ReadOnlySpan<MeshCell> Cells => _cells;

    /// <summary>Writes the indices of the cell's triangles that face the eye, or of all of them, and returns how many it wrote.</summary>
    /// <param name="eye">In the mesh's own space.</param>
    /// <param name="indices">Has room for the whole cell.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Select(in MeshCell cell, Vector3? eye, Span<int> indices)
    {
        var point = eye is { } place ? new Vector4(place, 1) : Vector4.Zero;
        var count = 0;
        foreach (ref readonly var face in _faces.AsSpan(cell.First, cell.Count))
        {
            // Writing always and advancing sometimes avoids a branch that cannot be predicted.
            (indices[count], indices[count + 1], indices[count + 2]) = (face.A, face.B, face.C);
            count += 3 * (Vector4.Dot(face.Plane, point) >= 0 ? 1 : 0);
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(Span<Bounds> boxes, int first, List<MeshCell> cells)
    {
        var (whole, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (ref var box in boxes)
        {
            whole = whole.Including(box);
            centres = centres.Including(box.Center);
        }

        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (boxes.Length <= TrianglesPerCell || !float.IsFinite(size[axis]) || size[axis] <= SmallestCell)
        {
            cells.Add(new MeshCell(first, boxes.Length, whole));
            return;
        }

        var faces = _faces.AsSpan(first);
        var middle = centres.Center[axis];
        var below = 0;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Center[axis] >= middle)
                continue;
            (boxes[i], boxes[below]) = (boxes[below], boxes[i]);
            (faces[i], faces[below]) = (faces[below], faces[i]);
            below++;
        }
        Split(boxes[..below], first, cells);
        Split(boxes[below..], first + below, cells);
    }

    private readonly record struct Face(Vector4 Plane, int A, int B, int C);
}
