/*
 * Checks that MeshBuilder makes closed, outward-facing solids and that its placements nest. Solids
 * pairs a drawing action with the volume worked out by hand, and Volume measures the built mesh
 * from its triangles. A hole, a flipped face or a wrong size therefore shows as a wrong number or
 * a failed winding check.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Authoring;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 2 × 1 + 1 × 2 = 4, so a depth of 2 gives 8.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// With four sides, a circle of radius r becomes a square of area 2r². The cone is 2 × 3 / 3 =
    /// 2, and the ring is 8 − 2 = 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 0), new(1, 2, 3), 0), 6),
        ["gable"] = (m => m.Gable(default, new(2, 1, 3), 0), 3),
        ["wedge"] = (m => m.Wedge(default, new(2, 1, 3), 0), 3),
        ["beam pointing down"] = (m => m.Beam(new(0, 4, 0), default, 0.5f, 0), 1),
        ["cone"] = (m => m.Cone(default, 1, 3, 0, sides: 4), 2),
        ["ring"] = (m => m.Lathe(default, [new(1, 0), new(1, 1), new(2, 1), new(2, 0), new(1, 0)], 0, sides: 4), 6),
        ["loft drawn downward"] = (m => m.Loft([new(0, 2, 2), new(-1, 2, 2)], 0, roundness: 0.25f), 3.5f),
        ["concave outline"] = (m => m.Extrude(LetterL, 2, 0), 8),
        ["concave outline the other way round"] = (m => m.Profile([.. LetterL.Reverse()], 2, 0), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardOnBothSidesOfAMirror(string name)
    {
        var (draw, volume) = Solids[name];
        var m = new MeshBuilder();
        using (m.At(new(3, -2, 7), yaw: 30, pitch: 50))
        {
            foreach (var _ in m.BothSides())
            {
                draw(m);
                m.Add(MeshBuilder.Build(draw));
            }
        }

        // Two sides, each with the shape drawn directly and added as a built mesh, make four
        // copies: 24 for the box.
        Assert.Equal(4 * volume, Volume(m.Build()), 0.01f);
    }

    [Fact]
    public void ScopesNestAndAGradientFollowsTheShapesOwnHeight()
    {
        var m = new MeshBuilder();
        using (m.At(new(10, 5, 0), yaw: 90))
        using (m.At(new(0, 0, 2), scale: 2))
            m.Block(default, Vector3.One, Paint.Glow(Paint.Gradient(0x000000, 0xFF0000)));
        var mesh = m.Build();

        // The outer yaw turns the inner offset (0, 0, 2) into (2, 0, 0), and the doubled block
        // stands 2 high on its base, so its middle is at (12, 6, 0).
        Assert.True(Vector3.Distance(new(12, 6, 0), mesh.Bounds.Center) < 1e-4f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y > 6 ? 0xFFu : 0, vertex.Color));
        Assert.Equal(Matrix4x4.Identity, m.Placement);
    }

    // Comes out right only for a closed skin; each face's winding must also agree with its normal.
    private static float Volume(Mesh mesh) => mesh.Indices.Chunk(3).Sum(corners =>
    {
        var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        Assert.True(Vector3.Dot(area, a.Normal) > 0);
        // The signed volume of the tetrahedron between the origin and this triangle.
        return Vector3.Dot(a.Position, area) / 6;
    });
}
