/*
 * Checks path finding and walking on floors built from simple shapes. Each test adds obstacles,
 * floors or links to a 20 by 20 ground, gives the agent a destination and inspects the planned
 * path. It then often lets the host run until the agent arrives, and examines the recorded
 * positions. The constructor builds ground and agent anew for each test, so added shapes do not
 * carry over.
 */
using Scopeward.Engine.Navigation;

namespace Scopeward.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly Host _host = new();
    private readonly Walkable _ground;
    private readonly NavAgent _agent;

    public NavigationTests()
    {
        _ground = new SceneObject("Ground").Add<Walkable>().AddFloor(Vector3.Zero, new Vector2(20, 20)).Spawn();
        _agent = new SceneObject("Walker").Add<NavAgent>().Spawn(new Vector3(0, 0, -5), Quaternion.Identity);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAgentTakesTheShortWayRoundAWallAndStopsExactlyAgainstIt()
    {
        // Turned by 90 degrees, the wall covers X from -3 to 7 and Z from -0.5 to 0.5. The other
        // two span the whole floor, a kerb 0.3 high and a beam with its underside at 2, so a path
        // exists only if the agent can step over one and pass under the other.
        _ground.AddObstacle(new(2, 1, 0), new(1, 2, 10), yaw: 90)
            .AddObstacle(new(0, 0.15f, -3), new(20, 0.3f, 1))
            .AddObstacle(new(0, 2.5f, -2), new(20, 1, 1));
        var cover = new Vector3(1.1f, 0, 0.65f);

        Assert.True(_agent.SetDestination(cover));
        // Round the near end at X = -3 the bare corner-to-corner way is about 10.5, and the upper
        // bound leaves room for clearance. The far end at X = 7 would cost over 15.
        Assert.InRange(_agent.RemainingDistance, 10.5f, 11.8f);
        Assert.InRange(_agent.Corners.Length, 4, 6);

        Assert.DoesNotContain(Walk(), step => step.X > -3 && MathF.Abs(step.Z) < 0.5f);
        Assert.Equal(cover, _agent.Transform.Position);
        Assert.Equal((1, Vector3.Zero), (_agent.Corners.Length, _agent.DesiredVelocity));
    }

    [Fact]
    public void ABridgeIsReachedByItsRampAndLeavesTheStreetBelowOpen()
    {
        // The deck lies at height 3 over the middle of the ground. The ramp falls from its edge at
        // Z = 1 to the ground at Z = 7, so halfway, at Z = 4, its height is 1.5.
        _ground.AddFloor(new Vector3(0, 3, 0), new Vector2(10, 2)).AddFloor(new(3, 3, 1), new(5, 3, 1), new(5, 0, 7), new(3, 0, 7));

        _agent.SetDestination(new(0, 0, 5));
        // Exactly 10 means a straight line from Z = -5 to 5, passing under the deck.
        Assert.Equal(10, _agent.RemainingDistance, 0.01);

        Assert.True(_agent.SetDestination(new(-4, 3, 0)));
        var steps = Walk();
        Assert.Contains(steps, step => step is { Y: > 1.4f and < 1.6f, Z: > 3.7f and < 4.3f, X: > 3 and < 5 });
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(MathF.Abs(pair.First.Y - pair.Second.Y) <= 0.45f));
        Assert.Equal(3, _agent.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void ALinkOpensAWayOnlyWhileItsOwnerIsThereAndAnInterruptedJumpGoesOn()
    {
        // The fence runs across the full width, so without a link there is no way round it.
        _ground.AddObstacle(new(0, 0.5f, 0), new(20, 1, 0.5f));
        var goal = new Vector3(0, 0, 5);
        Assert.False(_agent.SetDestination(goal));
        Assert.False(_agent.HasPath);

        var level = new SceneObject("Level").Add<Walkable>().AddLink(new(0, 0, -1), new(0, 0, 1), arc: 1.1f)
            .Spawn(new Vector3(3, 0, 0), Quaternion.Identity);
        Assert.True(_agent.SetDestination(goal));
        // Stops the agent in mid-jump, just before the fence and close to the top of the 1.1 arc.
        _host.RunUntil(() => _agent.Transform.Position.Z > -0.3f);
        Assert.Equal(3, _agent.Transform.Position.X, 0.01);
        Assert.True(_agent.Transform.Position.Y > 0.9f);

        _agent.Enabled = false;
        _agent.Enabled = true;
        Assert.False(_agent.HasPath);
        _agent.SetDestination(goal);
        // With its path dropped in the air, the agent must carry on across instead of going back
        // to the near landing.
        Assert.DoesNotContain(Walk(), step => step.Z < -0.3f);
        // The link leads one way only, so there is no route back.
        Assert.False(_agent.SetDestination(-goal));

        level.Object.Hide();
        Assert.False(NavigationWorld.Current.FindPath(-goal, goal, new NavPath()));
    }

    [Fact]
    public void TheNearestSpotLiesOutsideObstaclesAndWithinTheGivenDistance()
    {
        _ground.AddObstacle(Vector3.Up, new(4, 2, 2));

        Assert.True(NavigationWorld.Current.TryFindNearest(new(0, 0, 0.2f), 3, out var spot));
        // The obstacle ends at Z = 1, and the spot keeps 0.5 away from it. The +Z side wins
        // because the query point is already 0.2 towards it.
        Assert.Equal(new Vector3(0, 0, 1.5f), spot);
        // The floor ends at X = 10, which is 4 away and beyond the limit of 3.
        Assert.False(NavigationWorld.Current.TryFindNearest(new(14, 0, 0), 3, out _));
    }

    /// <summary>
    /// Steps the host until the agent has no distance left and returns the positions seen on the
    /// way. The condition itself does the recording, so set a reachable destination first.
    /// </summary>
    private List<Vector3> Walk()
    {
        List<Vector3> steps = [];
        _host.RunUntil(() =>
        {
            steps.Add(_agent.Transform.Position);
            return _agent.RemainingDistance == 0;
        });
        return steps;
    }
}
