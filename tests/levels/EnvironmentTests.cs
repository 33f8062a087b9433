/*
 * Builds the scenery of each environment to check its meshes, and checks that a ramp placed in a
 * turned frame ends up where it should.
 */
using Scopeward.Authoring.Environments;

namespace Scopeward.Tests.Levels;

public sealed class EnvironmentTests
{
    private const int TriangleBudget = 160_000;

    public static TheoryData<string> Names => [.. EnvironmentCatalog.All.Select(design => design.Name)];

    // No other headless test runs the drawings.
    [Theory]
    [MemberData(nameof(Names))]
    public void DrawsWithinTheBudget(string name)
    {
        using var host = new Host();
        var scenery = EnvironmentCatalog.SceneryOf(EnvironmentCatalog.Find(name)!);

        var meshes = scenery.Strata.Select(scenery.BuildMesh).ToList();

        // The lower bound of 1 fails an environment that draws nothing.
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, TriangleBudget);
        // A NaN or infinity in either vector carries through the sum into the length.
        Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Vertices), vertex =>
            !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }

    [Fact]
    public void NestedFramesCarrySolidsAndFloors()
    {
        var scenery = new Scenery(Lighting.Day);

        using (scenery.At(new(10, 1, 0), 90))
            scenery.Ramp(new(0, 0, 2), new(-8, 4, 2), 2, 0xFFFFFF);

        // The turn takes local (x, z) to (z, -x), so the ramp climbs from (12, 1, 0) to (12, 5, 8)
        // and is 3 high halfway, at z = 4. Being 2 wide, it ends at x = 13, short of the 14 below.
        Assert.Equal(3, scenery.Floors.Single().HeightAt(new(12, 0, 4))!.Value, 0.01f);
        Assert.Null(scenery.Floors.Single().HeightAt(new(14, 0, 4)));
        Assert.True(scenery.IsInsideSolid(new(12, 2.5f, 4.1f)));
        Assert.False(scenery.IsInsideSolid(new(12, 3.5f, 4.1f)));
    }
}
