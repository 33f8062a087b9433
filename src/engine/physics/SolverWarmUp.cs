/*
 * Runs a small physics scene to its end in a world of its own, so that the joint, limit and
 * collision code has already run before play needs it. Begin starts the work through a lazy task,
 * and DropChain builds the scene, steps it and disposes of it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Scopeward.Engine.Physics;

/// <summary>Drops a throw-away chain on another thread, so that the first kill does not stall while the solver is compiled.</summary>
internal static class SolverWarmUp
{
    /// <summary>
    /// Lazy runs its factory once, so repeated or simultaneous calls to Begin share one task.
    /// </summary>
    private static readonly Lazy<Task> Once = new(() => Task.Run(DropChain));

    public static void Begin() => _ = Once.Value;

    private static void DropChain()
    {
        using var world = Solver.NewWorld();
        // The box's top lies at 0.5, just below the links at height 1, so they strike it within
        // the first steps.
        world.NullBody.AddShape(new BoxShape(9, 1, 9), MassInertiaUpdateMode.Preserve);
        var solid = new Convex(Vector3.Zero, Quaternion.Identity, new Vector3(0.2f));
        RigidBody? previous = null;
        for (var link = 0; link < 3; link++)
        {
            var body = world.CreateRigidBody();
            (body.Position, body.Velocity, body.EnableCcd) = (new Vector3(link, 1, 0), Vector3.Down * 9, true);
            body.AddShape(new ConvexShape(solid), MassInertiaUpdateMode.Preserve);
            // The first link has nothing to hang from: three bodies make two joints of four
            // constraints each.
            if (previous is not null)
            {
                var limit = AngularLimit.FromDegree(0, 30);
                world.CreateConstraint<BallSocket>(previous, body).Initialize(body.Position);
                world.CreateConstraint<HingeAngle>(previous, body).Initialize(Vector3.Right, limit);
                world.CreateConstraint<ConeLimit>(previous, body).Initialize(Vector3.Up, limit);
                world.CreateConstraint<TwistAngle>(previous, body).Initialize(Vector3.Up, Vector3.Up, limit);
            }

            previous = body;
        }

        for (var step = 0; step < 100; step++)
            world.Step(GameTime.DefaultFixedStep, multiThread: false);
    }
}
