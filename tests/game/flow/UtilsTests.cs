/*
 * Checks the geometry helpers for angles, jumps and bounds against values worked out by hand. The
 * angle cases need nothing else, while the jump and the bounds create a host first, for the
 * physics world and scene they use.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Game;

public sealed class UtilsTests
{
    /// <summary>
    /// An angle outside the arc goes to the end that is nearer around the circle. 200 is 160 away
    /// from 360 but 182.5 from 17.5, so it becomes 360. 350 equals -10, lies inside the last arc
    /// and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 17.5f, 17.5f)]
    [InlineData(-5, 0, 17.5f, 0)]
    [InlineData(200, 0, 17.5f, 360)]
    [InlineData(350, -15.5f, 15.5f, 350)]
    public void AnAngleIsClampedToTheNearerEndOfItsArc(float angle, float min, float max, float clamped) =>
        Assert.Equal(clamped, Utils.ClampAngle(angle, min, max), 0.001f);

    [Fact]
    public void ALaunchedJumpPeaksAtItsHeightAndLandsOnItsTarget()
    {
        using var host = new Host();
        var target = new Vector3(6, 1, -8);
        var velocity = Utils.LaunchNextArena(Vector3.Zero, target, jumpHeight: 3, gravity: -12);
        var time = target.X / velocity.X;

        // The peak of a throw is v² / 2g, and 2 × 12 is 24.
        Assert.Equal(3, velocity.Y * velocity.Y / 24, 0.001f);
        Assert.InRange(Vector3.Distance(target, velocity * time + PhysicsWorld.Current.Gravity * time * time / 2), 0, 0.001f);
    }

    [Fact]
    public void ALevelsBoundsHoldItsShownMeshesAndAnObjectsHoldItsOriginToo()
    {
        using var host = new Host();
        var root = new SceneObject("Root");
        foreach (var x in new[] { 3, 5, 9 })
        {
            var cube = MeshBuilder.Build(m => m.Box(default, Vector3.One, 0xFFFFFF));
            // The cube at 9 is disabled, which is what separates the two measurements below.
            root.Child("Cube", new(x, 0, 0)).Add(new MeshView { Mesh = cube, Enabled = x < 9 });
        }

        // The shown cubes reach from 2.5 to 5.5, hence 3. The second measure runs from the origin
        // to 9.5, so it counts the disabled cube too.
        Assert.Equal(3, BaseLevelController.GetBounds(root).Size.X);
        Assert.Equal(9.5f, Utils.GetBoundSize(root.Transform, BoundDirection.AxisX));
    }
}
