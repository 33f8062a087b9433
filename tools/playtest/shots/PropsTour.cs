/*
 * Films a head shot and then each kind of prop in action, as four stills apiece. Yard makes a new
 * host and range for each film, so nothing is left over from the one before. Dress places the prop
 * and its people and returns the act that sets it off, without performing it. Film then opens the
 * range, takes the scene at rest, performs the act and takes the later moments, so all staging
 * must be finished before Film is called.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Props;
using Scopeward.Engine.Rendering;

namespace Scopeward.Playtest;

/// <summary>Every prop with two enemies, and a plain head shot: at rest, and at three moments after the shot or the cue.</summary>
public sealed class PropsTour : ITour
{
    /// <summary>
    /// Seconds between shots, not since the act: the stills fall about 0.2, 0.7 and 3.7 s after it.
    /// </summary>
    private static readonly float[] Intervals = [0.2f, 0.5f, 3];

    public string Name => "props";

    public void Run(Studio studio)
    {
        var range = Yard(studio, out var host);
        var enemy = range.Enemy("a");
        // The box stops rays and bodies but is not drawn; the mesh below has the same place and
        // size to make it visible, so the two must be changed together.
        range.Ground.AddBox(new(0, 1.5f, 4), new(6, 3, 0.5f));
        range.Root.Child("Wall").Add(new MeshView { Mesh = MeshBuilder.Build(m => m.Box(new(0, 1.5f, 4), new(6, 3, 0.5f), 0xF0D49A)) });
        Film(studio, host, range, "HeadShot", size: 2, () => range.Shoot(enemy, BodyPart.Head));

        foreach (var kind in Enum.GetValues<PropKind>())
        {
            range = Yard(studio, out host);
            var (size, act) = Dress(range, kind);
            Film(studio, host, range, kind.ToString(), size, act);
        }
    }

    /// <summary>
    /// The size goes to Film, where it scales the camera's distance; the act runs there too, after
    /// the shot at rest.
    /// </summary>
    private static (float Size, Action Act) Dress(ShootingRange range, PropKind kind)
    {
        var plan = new PropPlan { Kind = kind, Id = "prop" };
        switch (kind)
        {
            // These are cued rather than shot. The van drives from z = 4 to 2, while the container
            // starts where it ends and stays put; either way enemy \"a\" follows on and walks out
            // towards the camera.
            case PropKind.Van or PropKind.Container:
                range.Stage.Add(plan with { At = new(0, 0, kind == PropKind.Van ? 4 : 2), To = new(0, 0, 2), Then = ["a"] });
                range.Stage.Add(new EnemyPlan { Id = "a", Rides = "prop", Yaw = 180, WalkTo = new(0, 0, -3.5f) });
                return (4, () => range.Stage.Cue("prop"));
            // The lift rises 2.5 from the origin, and the other two cross from x = -1 to 1 with
            // the rider aboard.
            case PropKind.Truck or PropKind.Boat or PropKind.Lift:
                range.Stage.Add(kind == PropKind.Lift
                    ? plan with { To = Vector3.Up * 2.5f } : plan with { At = Vector3.Left, Yaw = 90, To = Vector3.Right });
                var rider = range.Stage.Add(new EnemyPlan { Rides = "prop", Yaw = 90 });
                return (4, () => DriveAndShoot(rider));
            // The water's place is given by its top, so the swimmer is set at the same height of
            // 1.5.
            case PropKind.Water:
                range.Stage.Add(plan with { At = Vector3.Up * 1.5f, Size = new(40, 1.5f, 40), ShowsSurface = true });
                var swimmer = range.Stage.Add(new EnemyPlan { At = Vector3.Up * 1.5f, Yaw = 180, Idle = EnemyIdleAnimationType.Swim });
                return (3, () => range.Shoot(swimmer, BodyPart.Head));
            case PropKind.Helicopter:
                var helicopter = range.Stage.Add(plan with { At = Vector3.Up * 4, Yaw = 90 });
                range.Stage.Add(new EnemyPlan { Rides = "prop", Yaw = 90 });
                // Shows the places the helicopter can fly to, which have nothing visible of their
                // own.
                MarkPatrolPoints(range.Root, helicopter.Require<Helicopter>());
                return (8, () => range.Shoot(helicopter));
            // The remaining kinds are shot themselves and kill both enemies. The enemies stand on
            // either side of a hanging container, but to the left of and in front of other props.
            default:
                var hangs = kind == PropKind.HangingContainer;
                range.Enemy("a", x: hangs ? -1.3f : -2.6f, z: hangs ? 0 : -2);
                range.Enemy("b", x: hangs ? 1.3f : -1.2f, z: hangs ? 0 : -2.6f);
                var prop = range.Stage.Add(plan with { Yaw = kind is PropKind.Car or PropKind.Jeep || hangs ? 90 : 0, Kills = ["a", "b"] });
                return (hangs ? 8 : 5.5f, () => range.Shoot(prop));
        }

        void DriveAndShoot(EnemyController rider)
        {
            range.Stage.Cue("prop");
            // The delay puts the shot between the first still after the cue, at 0.2 s, and the
            // second, at 0.7 s, so one shows the ride and the next the hit.
            rider.After(Wait.Seconds(0.4f), () => range.Shoot(rider, BodyPart.Body));
        }
    }

    private static void MarkPatrolPoints(SceneObject yard, Helicopter helicopter)
    {
        var marker = MeshBuilder.Build(m => m.Sphere(default, 0.2f, 0xFF0000));
        // The positions are offsets from the helicopter, so they are added to where it stands now,
        // before the range opens and it can move.
        foreach (var offset in helicopter.positions)
            yard.Child("Patrol Point", helicopter.Transform.Position + offset).Add(new MeshView { Mesh = marker, CastsShadow = false });
    }

    private static ShootingRange Yard(Studio studio, out Host host)
    {
        // The host is assigned inside the call because the caller needs the very one that the
        // range is built on, to run time and take shots.
        var range = new ShootingRange(host = studio.NewHost());
        range.Root.Add(new Atmosphere());
        range.Root.Add(new MeshView
        {
            Mesh = MeshBuilder.Build(m => m.Tile(default, new(900), 0xB9AE9C)),
            IsStatic = true,
            CastsShadow = false
        });
        return range;
    }

    private static void Film(Studio studio, Host host, ShootingRange range, string name, float size, Action act)
    {
        range.Open();
        // Half a second lets the people and props settle before the still at rest.
        host.Run(0.5f);
        Take(0);
        act();
        for (var moment = 0; moment < Intervals.Length; moment++)
        {
            host.Run(Intervals[moment]);
            Take(moment + 1);
        }

        // Camera and target scale together, which keeps the framing alike: size 2 puts the camera
        // at (2.4, 2.4, -6), looking at a height of 0.84.
        void Take(int moment) => studio.ShotFrom($"{name}-{moment}", new Vector3(1.2f, 1.2f, -3) * size, Vector3.Up * size * 0.42f, 26);
    }
}
