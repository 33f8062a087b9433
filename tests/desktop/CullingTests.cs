/*
 * Compares the triangles kept by Viewpoint and MeshCells with those found visible by testing each
 * vertex, over a cloud of 2000 boxes. Culling may keep too much, up to a set share, but may never
 * drop a visible triangle.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Desktop;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Desktop;

public sealed class CullingTests
{
    [Theory]
    [InlineData(60, 0, 1, 0.5)]
    [InlineData(10, 0, 1, 0.15)]
    [InlineData(60, 0.6f, 0.2f, 0.25)]
    public void CullingKeepsEveryTriangleThatCanBeSeenAndLittleElse(
        float fieldOfView, float openFrom, float openShare, double largestShareKept)
    {
        using var host = new Host();
        var chance = new Chance(1);
        var mesh = MeshBuilder.Build(m =>
        {
            for (var i = 0; i < 2000; i++)
                m.Box(chance.InSphere() * 60, Vector3.One, Color.White);
        });
        var eye = new Vector3(5, 10, -70);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView }).Spawn(eye, Rotations.Euler(8, -6, 0));
        var size = host.App.Screen.Size;
        // The third case sees only a strip of the screen, from 60% of its height to 80%.
        var viewpoint = new Viewpoint(camera, size, new Rect(0, openFrom * size.Y, size.X, openShare * size.Y));

        var triangles = new MeshCells(mesh);
        var kept = new int[mesh.Indices.Length];
        var count = 0;
        // Select writes behind what is already kept and returns how many indices it added.
        foreach (var cell in triangles.Cells)
            count += viewpoint.Sees(cell.Bounds) ? triangles.Select(cell, eye, kept.AsSpan(count)) : 0;

        // One corner that faces the eye and falls inside the strip is enough.
        var visible = mesh.Indices.Chunk(3).Where(corners => corners.Select(index => mesh.Vertices[index]).Any(vertex =>
            Vector3.Dot(vertex.Normal, eye - vertex.Position) > 0.01f
            && new Rect(0, openFrom, 1, openShare).Contains(camera.WorldToViewport(vertex.Position).AsVector2())));
        Assert.NotEmpty(visible);
        Assert.Superset(Triples(visible), Triples(kept[..count].Chunk(3)));
        Assert.InRange(count, 0, kept.Length * largestShareKept);
    }

    /// <summary>
    /// Corner order is part of the key, so a kept triangle must also keep its winding and first
    /// corner.
    /// </summary>
    private static HashSet<(int, int, int)> Triples(IEnumerable<int[]> triangles) =>
        [.. triangles.Select(each => (each[0], each[1], each[2]))];
}
