/*
 * Checks props that explode, fly, drive, move or hold water, and the civilians near them. Plans
 * are added to the range's stage and refer to each other by id, for victims, passengers and
 * follow-up cues. Opening the range comes next, then shots or cues set things off and the host
 * runs on until the effects can be measured. The last test wires the stage directly, to see wrong
 * references rejected.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Props;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Physics;

namespace Scopeward.Tests.Game;

public sealed class PropTests : IDisposable
{
    private readonly Host _host = new();
    private readonly ShootingRange _range;

    public PropTests() => _range = new ShootingRange(_host);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(PropKind.Barrel, 2, "corpse, [a corpse]")]
    [InlineData(PropKind.Tank, 2, "corpse, [a corpse]")]
    [InlineData(PropKind.Car, 0, "corpse, [a corpse]")]
    [InlineData(PropKind.Helicopter, 2, "corpse, [a corpse]")]
    [InlineData(PropKind.Transformer, 4, "corpse, a")]
    [InlineData(PropKind.HangingContainer, 2, "corpse, a")]
    public void APropShotTwicePaysForTheCorpsesOnItsListTooAndSparesEnemiesOfLaterPoints(PropKind kind, int explosionKills, string reports)
    {
        _range.Enemy("a", x: 3);
        var corpse = _range.Enemy("corpse", x: -3);
        var later = _range.Enemy("later", z: 4);
        // Hiding marks the enemy as one of a later point. It is on the prop's list all the same
        // and must be spared.
        later.Object.Hide();
        var prop = _range.Prop(kind, Vector3.Zero, "a", "corpse", "later");
        var target = prop.AllInChildren<BaseShootable>()[0];
        _range.Open();
        _range.Shoot(corpse, BodyPart.Body);
        // Two seconds let the corpse's own report come through first, which is why it leads each
        // expected list.
        _host.Run(2);
        Assert.True(target.HasLivingVictims);

        _range.Shoot(prop);
        // The second hit is delivered straight to the component, and must not pay again or kill
        // anyone else.
        target.OnEnemyShot(Vector3.Forward, default);
        // The hidden enemy is still alive here, so it does not count as a living victim.
        Assert.False(target.HasLivingVictims);
        _host.Run(3);

        Assert.Equal(reports, string.Join(", ", _range.Reports));
        Assert.Equal(explosionKills, _range.Statistics.Count(kind => kind == GameStatType.Explosion));
        Assert.False(later.IsDead);
    }

    [Fact]
    public void BlastsSetEachOtherOffFellCiviliansAndThrowOnlyAVehiclesDebris()
    {
        var enemy = _range.Enemy("a", x: 10);
        var civilian = _range.Stage.Add(new CivilianPlan { Id = "c", At = new(-2, 0, 0) });
        var barrel = _range.Stage.Add(new PropPlan { Kind = PropKind.Barrel, Id = "Barrel", Kills = ["Tank", "c"], EventToken = "abc123" });
        // Barrel and tank list each other, so the chain contains a loop and has to end by itself.
        // It also goes on through the car to the enemy at 10, out of the barrel's own list.
        _range.Prop(PropKind.Tank, new(3, 0, 0), "Barrel", "Car");
        var hull = _range.Prop(PropKind.Car, new(7, 0, 0), "a").Transform.Find("Hull")!;
        var crate = _range.Root.Child("Crate", new(0, 3, 2));
        // The crate is handed to the barrel as a physical object, and must still be exactly where
        // it was after the blast.
        barrel.Require<ExplosionTrigger>().physicalObjects.Add(crate);
        _range.Open();
        GameConfig.LevelNumber = 12;
        Assert.True(barrel.Require<ExplosionTrigger>().HasLivingVictims);

        _range.Shoot(barrel);
        // The whole chain has to run within this short time.
        _host.Run(0.3f);

        Assert.True(enemy.IsDead);
        // The car stands at 7 and the enemy at 10, so being pushed away from the blast means a
        // larger x.
        Assert.True(enemy.ragdollController.Bodies[0].Transform.Position.X > 10.3f);
        Assert.True(hull.Position.Y > 0.2f);
        Assert.Equal(new Vector3(0, 3, 2), crate.Transform.Position);
        Assert.All(civilian.Object.AllInChildren<Body>(), body => Assert.False(body.IsKinematic));
        Assert.False(civilian.Require<CapsuleCollider>().Enabled);
        Assert.Single(_host.Log, entry => entry.Text.EndsWith(" : explosive_kill_level12", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHelicopterFliesInOnCueHoversThereAndCrashesWithItsGunner()
    {
        var hover = new Vector3(0, 8, 0);
        var helicopter =
            _range.Stage.Add(new PropPlan { Kind = PropKind.Helicopter, Id = "h", At = new(20, 8, 0), To = hover, Speed = 10 });
        var gunner = _range.Stage.Add(new EnemyPlan { Id = "gunner", Rides = "h" });
        gunner.Object.Hide();
        _range.Open();
        _host.Run(1);
        Assert.Equal(20, helicopter.Transform.Position.X);
        // A ray straight up through the waiting helicopter hits nothing, so it cannot be shot
        // before its cue.
        Assert.False(PhysicsWorld.Current.CastRay(new Ray(new(20, 1, 0), Vector3.Up), 20, out _));

        // The gunner is shown and initialised before the cue, so that he is aboard for the flight.
        gunner.Object.Show();
        gunner.Init();
        _range.Stage.Cue("h");
        // 20 units at speed 10 take 2 seconds.
        Assert.Equal(2, _host.RunUntil(() => helicopter.Transform.Position.X < 0.01f), 0.05);
        _host.Run(9);
        // The lower bound matters as much as the upper: the helicopter must sway around its place
        // and not stand still in the air.
        Assert.InRange(Vector3.Distance(hover, helicopter.Transform.Position), 0.01f, 0.5f);

        _range.Shoot(helicopter);
        _host.Run(6);
        // The gunner is reported although only the helicopter was shot.
        Assert.Equal(["[gunner]"], _range.Reports);
        Assert.InRange(helicopter.Require<Collider>().Bounds.Center.Y, 0.5f, 2.2f);
        Assert.InRange(gunner.ragdollController.Bodies[0].Transform.Position.Y, 0, 2.5f);
    }

    [Fact]
    public void AVanDrivesInOpensItsDoorsAndLetsItsCrewOut()
    {
        var outside = new Vector3(-6, 0, 0);
        var van = _range.Stage.Add(new PropPlan
        {
            Kind = PropKind.Van,
            Id = "van",
            At = new(-16, 0, 0),
            Yaw = 90,
            To = Vector3.Zero,
            Then = ["a"]
        });
        var crew = _range.Stage.Add(new EnemyPlan { Id = "a", Rides = "van", WalkTo = outside });
        _range.Open();

        _range.Stage.Cue("van");
        // By now the ride has carried the crew in from the start, and the walk to -6 has yet to
        // take it out. No cue is given to the crew here; it comes from the van's own follow-up
        // list.
        _host.Run(2.2f);
        Assert.Equal(-0.9f, crew.Transform.Position.X, 0.01);
        _host.Run(5);

        Assert.Equal(102.076f, van.Transform.Find("Left door")!.LocalAngles.Y, 0.01);
        Assert.Equal(0, Vector3.Distance(outside, crew.Transform.Position), 0.01);
    }

    [Fact]
    public void AMoverThatDoesNotPingPongJumpsBackToItsStartForGood()
    {
        var mover = _range.Stage.Add(new PropPlan { Kind = PropKind.Lift, To = Vector3.Up * 3, MovesAtOnce = true }).Require<MoveTrigger>();
        // Changed before the range opens, so the first movement already runs with it.
        mover.pingPong = false;
        _range.Open();

        _host.RunUntil(() => mover.movableObject.Transform.Position.Y > 2.9f);
        // Gives the lift time to cover the last bit to 3. The second trigger then has to put it
        // back at the start, where it must still be a second later.
        _host.Run(0.2f);
        mover.Trigger();
        _host.Run(1);

        Assert.Equal(Vector3.Zero, mover.movableObject.Transform.Position);
    }

    [Fact]
    public void AShotSwimmerFloats()
    {
        var surface = new Vector3(0, 5, 0);
        _range.Stage.Add(new PropPlan { Kind = PropKind.Water, At = surface, Size = new(20, 5, 20) });
        var swimmer = _range.Stage.Add(new EnemyPlan { At = surface, Idle = EnemyIdleAnimationType.Swim });
        _range.Open();

        _range.Shoot(swimmer, BodyPart.Head);
        _host.Run(8);

        // The surface is at 5, so each part must rest close to it, neither sunk to the bottom nor
        // thrown out.
        Assert.All(swimmer.ragdollController.Bodies, body => Assert.InRange(body.Require<Collider>().Bounds.Center.Y, 4.6f, 5.25f));
    }

    [Fact]
    public void CiviliansStopDancingWhenScaredButKeepSwimmingAndFallWhenShot()
    {
        var dancer = _range.Stage.Add(new CivilianPlan { Does = CivilianController.AnimationName.Dance2 });
        var swimmer = _range.Stage.Add(new CivilianPlan { At = new(5, 0, 0), Does = CivilianController.AnimationName.Swim });
        var (dancing, swimming) = (dancer.Require<Animator>(), swimmer.Require<Animator>());
        _range.Open();
        Assert.True(dancing.GetBool("Dance2"));

        dancer.Scary();
        swimmer.Scary();
        // Fear ends the dance, but a swimmer who stopped swimming would be left standing in the
        // water.
        Assert.Equal((false, true, true), (dancing.GetBool("Dance2"), dancing.GetBool("Scary"), swimming.GetBool("Swim")));

        _range.Shoot(dancer.Object);
        _host.Run(4);
        Assert.False(dancer.IsAlive());
        Assert.All(dancer.Object.AllInChildren<Collider>(), collider => Assert.True(collider.Bounds.Center.Y < 0.7f));
    }

    /// <summary>
    /// An unknown id, a victim this kind of prop does not accept, and a carrier that cannot carry.
    /// In the third case the victim itself is valid, so the message must be about the ride.
    /// </summary>
    [Theory]
    [InlineData(PropKind.Barrel, "nobody", null, "\"nobody\" names nothing")]
    [InlineData(PropKind.Beehive, "c", null, "cannot take \"c\"")]
    [InlineData(PropKind.Barrel, "c", "c", "\"c\" cannot carry")]
    public void AWrongReferenceIsNamed(PropKind kind, string kills, string? rides, string message)
    {
        _range.Stage.Add(new CivilianPlan { Id = "c" });
        _range.Stage.Add(new PropPlan { Kind = kind, Kills = [kills], Rides = rides });

        // Wire is called directly, so the error surfaces while references are resolved, before
        // anything runs.
        Assert.Contains(message, Assert.Throws<InvalidDataException>(_range.Stage.Wire).Message);
    }
}
