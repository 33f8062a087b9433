/*
 * Drives enemies through alert, cover, patrol, walking and death in a simulated shooting range.
 * Each test adds its actors to the range, opens it, then advances the host's clock and looks at
 * positions, shots and reports. Shots are observed through ShotsOf, which has to be hooked up
 * before the enemy fires. Most expectations are ranges, since burst lengths, pauses and physics
 * vary within limits.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using Scopeward.Authoring.Actors;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Game;

public sealed class EnemyTests : IDisposable
{
    private readonly Host _host = new();
    private readonly ShootingRange _range;

    /// <summary>
    /// The range needs the host, which its field initializer has already created when this body
    /// runs.
    /// </summary>
    public EnemyTests() => _range = new ShootingRange(_host);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAlertedEnemyTurnsToThePlayerAndFiresBurstsUntilTheLevelEnds()
    {
        var enemy = _range.Enemy("a", x: 10);
        var shots = ShotsOf(enemy);
        // An unarmed and an invisible enemy get the same alert as the armed one and must stay
        // silent for the whole test.
        var silent = new[] { _range.Stage.Add(new EnemyPlan { Unarmed = true }), _range.Stage.Add(new EnemyPlan { Invisible = true }) };
        var theirShots = silent.Select(ShotsOf).ToList();
        _range.Open();
        _host.Run(3);
        Assert.Empty(shots);

        foreach (var each in silent.Append(enemy))
            each.Cover(_range.Player);
        // Thirteen shots leave twelve gaps, which divide evenly into bursts of three or of four,
        // so the pattern check below ends on a complete burst either way.
        _host.RunUntil(() => shots.Count == 13);

        var gaps = shots.Zip(shots.Skip(1), (first, second) => second.Time - first.Time).ToList();
        // The first long gap ends the first burst. Gaps of 0.2, 0.2, 0.2 and 1.0 give index 3,
        // hence a burst of 4 shots.
        var burst = gaps.FindIndex(gap => gap > 0.5) + 1;
        Assert.InRange(burst, 3, 4);
        // With bursts of 4, the gaps numbered 4, 8 and 12 are pauses and must be long; the others
        // lie within a burst and must be short. One burst length therefore has to hold throughout.
        Assert.All(gaps, (gap, index) => Assert.True((index + 1) % burst == 0 ? gap is > 0.65 and < 1.85 : gap is > 0.15 and < 0.32));
        Assert.Equal(0, Vectors.Angle(enemy.Transform.Forward, _range.Player.Transform.Position - enemy.Transform.Position), 0.1);
        Assert.All(theirShots, Assert.Empty);

        GameManager.Instance.GameOver(false, 1, 0, true, GameOverFailType.Died);
        // Three seconds outlast the longest allowed pause of 1.85, so an enemy still firing would
        // have added a shot by now.
        _host.Run(3);
        Assert.Equal(13, shots.Count);
        Assert.False(enemy.Require<Animator>().GetBool("Firing"));
    }

    [Fact]
    public void PlainStopsAreVisitedInOrderAndALoopingOneIsNeverLeftAndFiresOnlyWhenOut()
    {
        Vector3 first = new(3, 0, 0), hiding = new(3, 0, 4), firing = new(5, 0, 4);
        // The middle stop alternates between hiding and firing place, so the last one at -9 is
        // there only to show that it is never reached.
        var enemy = _range.Stage.Add(new EnemyPlan
        {
            Cover =
            [
                new() { At = first, Wait = 0.1f },
                new() { At = hiding, Wait = 1, Fire = 1, FireFrom = firing, Wall = true },
                new() { At = new(-9, 0, 0) },
            ],
        });
        var shots = ShotsOf(enemy);
        _range.Open();

        enemy.Cover(_range.Player);
        // The order matters: each wait begins where the previous one ended, so the list spells out
        // one plain stop followed by a repeating way out and back.
        foreach (var stop in new[] { first, firing, hiding, firing, hiding, firing })
            _host.RunUntil(() => Vector3.Distance(enemy.Transform.Position, stop) < 0.05f, limit: 5);

        // The walk above ends on reaching the firing place for the third time, so the count comes
        // from about two full spells in the open.
        Assert.InRange(shots.Count, 6, 14);
        Assert.All(shots, shot => Assert.True(Vector3.Distance(shot.From, firing) < 0.11f));
        Assert.True(enemy.Require<Animator>().GetBool("Is Wall Cover"));
    }

    [Fact]
    public void AFrozenEnemyStandsStillAndAfterwardsFinishesItsRunAndFires()
    {
        var enemy = _range.Stage.Add(new EnemyPlan { Cover = [new() { At = new(6, 0, 0), Wait = 99 }] });
        var shots = ShotsOf(enemy);
        _range.Open();
        enemy.Cover(_range.Player);
        _host.Run(1);

        // Freezing takes both steps, disabling the patrol and stopping the animation. Thawing
        // below calls only StartAnimation, which must be enough for the run to go on.
        enemy.Require<EnemyPatrolling>().Enabled = false;
        enemy.StopAnimation();
        var frozenAt = enemy.Transform.Position;
        _host.Run(4);
        Assert.Equal(frozenAt, enemy.Transform.Position);

        enemy.StartAnimation();
        _host.RunUntil(() => shots.Count > 0, limit: 5);
        // The first shot must come from the cover at 6, not from the spot where the enemy was
        // frozen.
        Assert.Equal(6, shots[0].From.X, 0.11);
    }

    [Fact]
    public void OnlyWanderersStrayAndPatrolsWalkUntilTheyAreAlerted()
    {
        var wanderer = _range.Stage.Add(new EnemyPlan { Wander = 2 });
        var guard = _range.Stage.Add(new EnemyPlan { At = new(9, 0, 0), Patrol = [new(12, 0, 0), new(9, 0, 0)] });
        // The boss is given the same wander radius as the wanderer and must still not move at all.
        var boss = _range.Stage.Add(new EnemyPlan { At = new(-9, 0, 0), Boss = 0, Wander = 2 });
        _range.Open();
        List<(float Strayed, float Beat)> trail = [];
        // The wanderer starts at the origin, so the length of its position is the distance
        // strayed. Sampling each frame catches the extremes between the checks.
        _host.FrameEnded += () => trail.Add((wanderer.Transform.Position.Length(), guard.Transform.Position.X));
        _host.Run(19);

        Assert.InRange(trail.Max(step => step.Strayed), 0.5f, 2.2f);
        Assert.Equal((9, 12), (MathF.Round(trail.Min(step => step.Beat)), MathF.Round(trail.Max(step => step.Beat))));
        Assert.Equal(new Vector3(-9, 0, 0), boss.Transform.Position);

        wanderer.Cover(_range.Player);
        guard.Cover(_range.Player);
        _host.Run(9);
        // Compares exact values 500 frames apart, so both must have come to a complete stop after
        // the alert.
        Assert.Equal(trail[^500], trail[^1]);
    }

    [Theory]
    [InlineData(BodyPart.Head, new[] { GameStatType.KillCount, GameStatType.Headshot })]
    [InlineData(BodyPart.Leg, new[] { GameStatType.KillCount })]
    public void AnyHitKillsOnceAndIsReportedLater(BodyPart part, GameStatType[] statistics)
    {
        var enemy = _range.Enemy("a");
        _range.Open();

        _range.Shoot(enemy, part);
        // The second hit finds a dead enemy. In the leg case a counted second hit would add a
        // headshot to the statistics and fail the test.
        _range.Shoot(enemy, BodyPart.Head);
        var delay = _host.RunUntil(() => _range.Reports.Count > 0);
        // The extra two seconds give a duplicate report time to show up before the list is
        // compared.
        _host.Run(2);

        Assert.Equal(1.25, delay, 0.04);
        Assert.Equal(["a"], _range.Reports);
        Assert.Equal(statistics, _range.Statistics);
        Assert.Empty(_range.Root.AllInChildren<EnemyHit>());
        Assert.False(enemy.IsAlive());
    }

    [Fact]
    public void AWalkEndsWithOneReachEventWhetherTheWalkerArrivesIsShotOnTheWayOrWasDeadAlready()
    {
        (string Id, float X, float Goal)[] walks = [("arrives", -5, 2), ("shot", 0, 8), ("dead", 5, 8)];
        var walkers = walks.Select(walk => _range.Stage.Add(new EnemyPlan
        {
            Id = walk.Id,
            At = new(walk.X, 0, 0),
            Yaw = 180,
            WalkTo = new(walk.X, 0, walk.Goal),
            Then = walk.Id == "shot" ? ["follower"] : [],
        })).ToList();
        var follower = _range.Stage.Add(new EnemyPlan { Id = "follower", At = new(9, 0, 0), Yaw = 180, WalkTo = new(9, 0, 1) });
        var reached = new List<string>();
        // Subscribes before the range opens and before any shot, so an event raised early is not
        // missed.
        foreach (var enemy in walkers.Append(follower))
            enemy.Require<EnemyPatrolling>().specialMoveReachEvent.Subscribe(() => reached.Add(enemy.Object.Name));
        _range.Open();
        // This walker dies before its cue, yet its event must still come once it is cued, or
        // whatever waits for the walk would be stuck.
        _range.Shoot(walkers[2], BodyPart.Body);
        _host.Run(0.5f);

        walkers.ForEach(walker => _range.Stage.Cue(walker.Object.Name));
        _host.Run(1);
        _range.Shoot(walkers[1], BodyPart.Body);
        _host.Run(3);

        // The dead walker reports at its cue, the second when shot a second later, and the third
        // on arrival. The follower is last because it starts only when the shot walker's event has
        // cued it, so being killed does not break the chain.
        Assert.Equal(["dead", "shot", "arrives", "follower"], reached);
    }

    [Fact]
    public void TheBodyFallsInOnePieceAlongTheShotDropsItsWeaponAndMarksTheWallBehind()
    {
        // The wall is 1 thick around z = 5, so its near face is at 4.5, where the decal is
        // expected below.
        _range.Ground.AddBox(new(0, 2, 5), new(10, 4, 1));
        var enemy = _range.Enemy("a");
        // Stands between the victim and the wall, so the mark has to reach the wall in spite of a
        // body in the way.
        _range.Enemy("in between", z: 3.5f);
        _range.Open();
        // The weapon must be picked out before the shot, while it is still the active one in the
        // enemy's hands.
        var weapon = enemy.weapons.Single(each => each.Active);
        // Local positions from before the fall are the reference for the check that no limb has
        // pulled away. The first body is left out.
        var limbs = enemy.ragdollController.Bodies.Skip(1).ToDictionary(body => body, body => body.Transform.LocalPosition);

        _range.Shoot(enemy, BodyPart.Head);
        _host.Run(6);

        Assert.All(limbs, limb => Assert.Equal(0, Vector3.Distance(limb.Value, limb.Key.Transform.LocalPosition), 0.04));
        Assert.All(limbs.Keys, limb => Assert.InRange(limb.Require<Collider>().Bounds.Center.Y, 0, 0.6f));
        Assert.All(limbs.Keys, limb => Assert.Equal(Vector3.Zero, limb.Velocity));
        Assert.True(limbs.Keys.Average(limb => limb.Transform.Position.Z) > 0.4f);
        Assert.Null(weapon.Parent);
        Assert.InRange(weapon.Transform.Position.Y, -0.05f, 0.5f);
        Assert.Contains(_host.App.Scenes.FindAll<Decal>(), decal => MathF.Abs(decal.Transform.Position.Z - 4.5f) < 0.05f);
    }

    /// <summary>
    /// Records time and place of each shot by replacing the enemy's muzzle flash factory, which is
    /// called as the weapon fires. The returned list keeps filling while the host runs. A second
    /// call for the same enemy would replace the hook and leave the first list without further
    /// shots.
    /// </summary>
    private List<(double Time, Vector3 From)> ShotsOf(EnemyController enemy)
    {
        List<(double, Vector3)> shots = [];
        enemy.muzzleTemplate = () =>
        {
            shots.Add((_host.App.Time.Now, enemy.Transform.Position));
            return new SceneObject("Flash");
        };
        return shots;
    }
}
