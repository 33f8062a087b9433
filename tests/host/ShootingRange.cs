using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Props;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;

namespace Scopeward.Testing;

/// <summary>A flat yard in the game scene, with no level running, on which enemies and props are tried out one by one.</summary>
public sealed class ShootingRange
{
    private readonly Host _host;

    public ShootingRange(Host host)
    {
        _host = host.Launch("game");
        host.Step(2);
        Root = new SceneObject("Range");
        Ground = Root.Add<SceneryCollider>().AddBox(Vector3.Down / 2, new(60, 1, 60));
        Walkable = Root.Add<Walkable>().AddFloor(Vector3.Zero, new Vector2(60));
        Stage = new Stage(Root, Theme.Harbour);
        Player.Transform.Position = new(0, 0, -28);

        // The player hears every death report. A point with an enemy who never appears keeps that from ending anything.
        var absentee = Stage.Add(new EnemyPlan { Invisible = true });
        absentee.Object.Hide();
        Player.points = [Root.Add<PointController>()];
        Player.enemyControllers = [absentee];
        Player.leftBulletCount = 1;

        EventController.Hub.OnChangeGameStatData.Subscribe((_, kind) => Statistics.Add(kind));
        EventController.Hub.OnEnemyDeadEvent.Subscribe(enemy => Reports.Add(enemy.Object.Name));
        EventController.Hub.OnMultipleEnemyDeadEvent.Subscribe(dead =>
            Reports.Add($"[{string.Join(' ', dead.Select(enemy => enemy.Object.Name))}]"));
    }

    public SceneObject Root { get; }
    public SceneryCollider Ground { get; }
    public Walkable Walkable { get; }
    public Stage Stage { get; }
    public Character Player => GameManager.Instance.character;

    /// <summary>Each statistic that has been raised.</summary>
    public List<GameStatType> Statistics { get; } = [];

    /// <summary>Each death report: an id, or the ids of a joint report in brackets.</summary>
    public List<string> Reports { get; } = [];

    public EnemyController Enemy(string id, float x = 0, float z = 0) => Stage.Add(new EnemyPlan { Id = id, At = new(x, 0, z), Yaw = 180 });

    public SceneObject Prop(PropKind kind, Vector3 at, params string[] kills) =>
        Stage.Add(new PropPlan { Kind = kind, Id = kind.ToString(), At = at, Kills = kills });

    /// <summary>Brings what has been staged to life, as arriving at its point does.</summary>
    public void Open()
    {
        Stage.Wire();
        Root.Spawn();
        Root.AllInChildren<EnemyController>().ForEach(enemy => enemy.Init());
        Root.AllInChildren<CivilianController>().ForEach(civilian => civilian.Init());
        _host.Step(2);
    }

    /// <summary>Delivers a shot from the player to the middle of the collider, whatever stands in between.</summary>
    public void Shoot(Collider target)
    {
        var ray = Ray.Through(Player.Transform.Position + Vector3.Up * 1.5f, target.Bounds.Center);
        var hits = new RayHit[20];
        var count = PhysicsWorld.Current.CastRayAll(ray, 200, hits);
        var hit = hits.Take(count).First(each => each.Collider == target);
        var shootable = target.FindInParents<BaseShootable>() ?? throw new InvalidOperationException($"{target} is not shootable.");
        shootable.OnEnemyShot(ray.Direction, hit);
        shootable.SpawnDecal(hit);
    }

    public void Shoot(EnemyController enemy, BodyPart part) =>
        Shoot(enemy.Object.AllInChildren<EnemyHit>().First(zone => zone.bodyPart == part).Require<Collider>());

    public void Shoot(SceneObject prop) => Shoot(prop.AllInChildren<BaseShootable>()[0].Require<Collider>());
}
