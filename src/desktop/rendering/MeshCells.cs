namespace Scopeward.Desktop;

public readonly record struct IndexRange(int First, int Count);

/// <summary>A run of neighbouring triangles and the box around them.</summary>
public readonly record struct MeshCell(IndexRange Range, Bounds Bounds);

/// <summary>Cuts a large mesh into cells, so that a scope's narrow view draws only the few that it sees.</summary>
public static class MeshCells
{
    private const int TrianglesPerCell = 256;
    private const float SmallestCell = 5;

    /// <summary>The mesh's indices in a new order, and the cells that partition them.</summary>
    public static (int[] Indices, MeshCell[] Cells) Cut(Mesh mesh)
    {
        var triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i * 3, 3))
                box = box.Including(mesh.Vertices[index].Position);
            triangles[i] = new Triangle(i * 3, box);
        }

        var cells = new List<MeshCell>();
        Split(triangles, 0, cells);
        var indices = new int[triangles.Length * 3];
        for (var i = 0; i < triangles.Length; i++)
            mesh.Indices.AsSpan(triangles[i].FirstIndex, 3).CopyTo(indices.AsSpan(i * 3));
        return (indices, [.. cells]);
    }

    private static void Split(Span<Triangle> triangles, int first, List<MeshCell> cells)
    {
        var (box, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (ref var triangle in triangles)
        {
            box = box.Including(triangle.Box);
            centres = centres.Including(triangle.Box.Center);
        }

        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (triangles.Length <= TrianglesPerCell || !(size[axis] > SmallestCell))
        {
            cells.Add(new MeshCell(new IndexRange(first * 3, triangles.Length * 3), box));
            return;
        }

        var middle = centres.Center[axis];
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (triangles[i].Box.Center[axis] >= middle)
                continue;
            (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
            below++;
        }
        Split(triangles[..below], first, cells);
        Split(triangles[below..], first + below, cells);
    }

    private readonly record struct Triangle(int FirstIndex, Bounds Box);
}
