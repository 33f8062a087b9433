/*
 * Checks the physics world through queries (rays, sphere sweeps and overlaps) and through
 * simulation of bodies, joints and triggers. Query tests place colliders and cast at once, without
 * stepping the host, so they also need newly placed or turned shapes to be found immediately.
 * Simulation tests let the host run and then compare where bodies ended up, with tolerances for
 * the solver. Nearly all objects come from one helper, which spawns a collider on the Z axis along
 * which the rays travel.
 */
using Scopeward.Engine.Physics;

namespace Scopeward.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly Host _host = new();

    private static PhysicsWorld World => PhysicsWorld.Current;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARayReportsEveryShapeOnceNearestFirst()
    {
        // The base lies at Z = -1 and the tip at +1, so a ray along +Z meets the flat base, at 149
        // once the hull is placed at 150.
        Vector3[] pyramid = [new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(0, 0, 1)];
        var hull = Place(new HullCollider { Points = pyramid }, z: 150);
        var box = Place(new BoxCollider(), z: 10);
        box.Transform.LocalAngles = new(0, 45, 0);
        var capsule = Place(new CapsuleCollider { Radius = 0.25f, Height = 3, Center = Vector3.Up }, z: 100);
        var ball = Place(new SphereCollider(), z: 20);
        ball.Transform.LocalScale = new(4);
        // The nearer box is added last, yet the collider must be reported once and with that box's
        // face: 50 + 1 - 0.5 = 50.5.
        var scenery = Place(new SceneryCollider().AddBox(new(0, 0, 9), Vector3.One).AddBox(new(0, 0, 1), Vector3.One), z: 50);
        // None of these three may be hit: a trigger, a box that contains the ray's origin, and one
        // whose near face at 200.5 lies past the range.
        Place(new BoxCollider { IsTrigger = true }, z: 5);
        Place(new BoxCollider(), z: 0);
        Place(new BoxCollider(), z: 201);

        var hits = new RayHit[20];
        // The direction has length 3, but distances and range still count in world units.
        var count = World.CastRayAll(new Ray(Vector3.Zero, Vector3.Forward * 3), 200, hits);

        Assert.Equal(new Collider[] { box, ball, scenery, capsule, hull }, hits[..count].Select(hit => hit.Collider));
        // The first box is turned by 45 degrees, so its edge comes half a diagonal closer: 10 -
        // 0.707 = 9.29.
        Assert.Equal([9.29, 18, 50.5, 99.75, 149], hits[..count].Select(hit => Math.Round(hit.Distance, 2)));
        // The first hit is left out because the turned box has slanted faces; the others face the
        // ray squarely.
        Assert.All(hits[1..count], hit => Assert.Equal(-1, hit.Normal.Z, 0.01));
        // A buffer that is too small must keep the nearest hits, not the first ones found.
        Assert.Equal(2, World.CastRayAll(new Ray(Vector3.Zero, Vector3.Forward), 200, hits.AsSpan(0, 2)));
        Assert.Equal(new Collider[] { box, ball }, hits[..2].Select(hit => hit.Collider));
    }

    [Fact]
    public void SweepsAndOverlapsRespectShapesLayersAndPlacedScenery()
    {
        var scenery = Place(new SceneryCollider().AddBox(new(-5, 0, 0), new(1, 2, 4)), z: 5);
        // The turn carries the box's offset from -X to +Z, so its centre lands at Z = 10. Its
        // thickness of 1 now lies along the ray, with the near face at 9.5.
        scenery.Transform.LocalAngles = new(0, 90, 0);
        var crate = Place(new BoxCollider(), z: 4);
        crate.Object.Layer = 3;
        // At height 0.7 the ray clears the crate's top at 0.5, but a sphere of radius 0.3 does
        // not.
        var above = new Ray(new(0, 0.7f, 0), Vector3.Forward);
        List<Collider> found = [];

        Assert.True(World.CastRay(above, 20, out var thin));
        Assert.Equal((scenery, 9.5), (thin.Collider, Math.Round(thin.Distance, 2)));
        Assert.True(World.CastSphere(above, 0.3f, 20, out var thick));
        Assert.Same(crate, thick.Collider);
        Assert.True(World.CastSphere(above, 0.3f, 20, out thick, LayerMask.All.Without(3)));
        // The sphere's centre stops one radius short of the face: 9.5 - 0.3 = 9.2.
        Assert.Equal(9.2f, thick.Distance, 0.01);
        World.OverlapSphere(new(0, 0, 7), 2.4f, found);
        // The crate ends at 4.5 and the scenery begins at 9.5, both 2.5 from the centre, so a
        // radius of 2.4 just misses them.
        Assert.Empty(found);
        // The sizes are half extents: turned by 90 degrees, 2.6 reaches from 4.4 to 9.6 and
        // touches both.
        World.OverlapBox(new(0, 0, 7), new(2.6f, 1, 0.1f), Rotations.Yaw(90), found);
        Assert.Equal(new Collider[] { scenery, crate }, found);
    }

    [Fact]
    public void AThrownBodyLandsOnThinSceneryFarAwayAndComesToRest()
    {
        Place(new SceneryCollider().AddBox(new(0, -20, 0), new(400, 0.1f, 400)));
        var body = Place(new BoxCollider { Center = Vector3.Up }).Object.Add(new Body { IsKinematic = true, Mass = 2 });
        body.AddImpulse(Vector3.Up * 100);
        _host.Run(0.5f);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.IsKinematic = false;
        body.AddImpulse(new(20, -120, 0));
        // The impulse is divided by the mass of 2. The exact match also shows that nothing was
        // kept from the impulse given while kinematic.
        Assert.Equal(new Vector3(10, -60, 0), body.Velocity);
        _host.Run(8);

        // The slab's top is at -19.95 and half the box adds 0.5. At 60 units a second the body
        // crosses the slab's 0.1 thickness in 1/600 second, so it could easily be stepped over.
        Assert.Equal(-19.45f, body.Require<BoxCollider>().Bounds.Center.Y, 0.05);
        Assert.Equal(0, body.Velocity.Length(), 0.01);
    }

    [Fact]
    public void ABodyRidesOnAMovingDeckAndFallsWhenItIsTakenAway()
    {
        // The deck's top is at -0.5, exactly where the unit box above it ends, so the body starts
        // in contact.
        var deck = Place(new BoxCollider { Center = Vector3.Down, Size = new(4, 1, 4) });
        var body = Place(new BoxCollider()).Object.Add<Body>();
        _host.Run(2);

        deck.Transform.MoveTo(new(6, 0, 0), 6);
        _host.Run(8);
        Assert.InRange(body.Transform.Position.X, 4.5f, 6.5f);

        deck.Object.Hide();
        _host.Run(1);
        Assert.True(body.Transform.Position.Y < -3);
    }

    [Fact]
    public void AHingeHoldsAndBendsOnlyWithinItsLimits()
    {
        World.Gravity = Vector3.Zero;
        // The great mass keeps the thigh almost still while the joint pushes back on it.
        var thigh = Place(new BoxCollider()).Object.Add(new Body { Mass = 1000 });
        var shin = thigh.Object.Child("Shin", Vector3.Down * 0.5f, new(20, 0, 0));
        shin.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new(0.2f, 1, 0.2f) });
        shin.Add(new Joint { ConnectedTo = thigh, IsHinge = true, MinBend = 0, MaxBend = 60 });
        var body = shin.Add<Body>();

        // A backward push raises the bend from its starting 20 to the limit of 60, then a forward
        // push swings it through the whole range to 0.
        foreach (var (push, bend) in new[] { (-30, 60), (30, 0) })
        {
            for (var frame = 0; frame < 90; frame++)
            {
                body.AddForce(thigh.Transform.Forward * push);
                _host.Step();
            }

            Assert.Equal(0, Rotations.Angle(Rotations.Euler(bend, 0, 0), shin.Transform.LocalRotation), 4.0);
            Assert.Equal(0, Vector3.Distance(Vector3.Down * 0.5f, shin.Transform.LocalPosition), 0.02);
        }
    }

    [Fact]
    public void ATriggerSensesBodiesButNeitherPlainCollidersNorHitBoxes()
    {
        var heard = Place(new BoxCollider { IsTrigger = true, Size = new(2) }).Object.Add<Ear>().Heard;
        // This plain collider and the passive body after it sit inside the trigger from the start,
        // so if either were sensed, the list would hold more than one "enter".
        Place(new BoxCollider());
        Place(new BoxCollider()).Object.Add(new Body { IsKinematic = true, IsPassive = true });
        var walker = Place(new CapsuleCollider(), z: -3).Object.Add(new Body { IsKinematic = true });

        foreach (var z in new[] { -1.6f, -1.4f, 0, 1.6f, 3 })
        {
            walker.Transform.Position = new(0, 0, z);
            // Each frame lasts one fixed step, so that physics gets to see each position of the
            // walker.
            _host.Frame(GameTime.DefaultFixedStep);
        }

        Assert.Equal(["enter", "stay", "stay", "leave"], heard);
    }

    /// <summary>
    /// Adds the collider before spawning and returns it with its own type, so callers can go on to
    /// turn it or add a body to its object.
    /// </summary>
    private static T Place<T>(T collider, float z = 0) where T : Collider =>
        new SceneObject("Thing").Add(collider).Spawn(new Vector3(0, 0, z), Quaternion.Identity);

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnEntered(Collider other) => Heard.Add("enter");

        public void OnStaying(Collider other) => Heard.Add("stay");

        public void OnLeft(Collider other) => Heard.Add("leave");
    }
}
