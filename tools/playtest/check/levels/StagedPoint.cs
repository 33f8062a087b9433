using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Levels;
using Scopeward.Engine.Physics;

namespace Scopeward.Playtest;

/// <summary>One point of a rehearsal, once everything there has come to rest.</summary>
/// <param name="props">The props of every point of the level, in the order of its file.</param>
public sealed class StagedPoint(LevelLayout layout, int index, PointController controller, IReadOnlyList<IReadOnlyList<SceneObject?>> props)
{
    private const float StandingHead = 1.6f;
    private const float CrouchingHead = 1.15f;
    private const float SwimmingHead = 0.3f;

    public LevelLayout Layout => layout;
    public int Index => index;

    /// <summary>The point before this one.</summary>
    public StagedPoint? Earlier { get; init; }

    public PointPlan Plan => layout.Plan.Points[index];
    public Aim Aim => layout.Aims[index];
    public string Field => $"points[{index}]";
    public bool IsLast => index == layout.Plan.Points.Count - 1;
    public Vector3 Eye => Plan.At + Vector3.Up * Aim.EyeHeight;

    /// <summary>Where the run to this point starts.</summary>
    public Vector3 Previous => index == 0 ? layout.Plan.Spawn : layout.Plan.Points[index - 1].At;

    /// <summary>Each enemy's head where it starts and wherever it fires from, and each prop that is meant to be shot.</summary>
    public IEnumerable<Mark> Marks =>
        Plan.Enemies.SelectMany((enemy, i) => enemy.Invisible ? [] : HeadsOf(enemy, i))
            .Concat(Plan.Props.SelectMany((_, i) => MarkOfProp(i)));

    /// <summary>The props of the points still to come, which already stand in the level.</summary>
    public IEnumerable<(string Field, SceneObject? Prop)> LaterProps =>
        from later in layout.Plan.Points.Index().Skip(index + 1)
        from prop in later.Item.Props.Index()
        select ($"points[{later.Index}].props[{prop.Index}]", props[later.Index][prop.Index]);

    public static string Describe(Vector3 spot) => FormattableString.Invariant($"[{spot.X:0.#}, {spot.Y:0.#}, {spot.Z:0.#}]");

    public string NameOf(string list, int i, StageEntry thing) => $"{Field}.{list}[{i}]" + (thing.Id is null ? "" : $" \"{thing.Id}\"");

    /// <summary>Where an enemy stands when the shooting starts.</summary>
    public Vector3 StartOf(int enemy) =>
        Plan.Enemies[enemy].WalkTo
            ?? (Plan.Enemies[enemy].Rides is null ? Plan.Enemies[enemy].At : controller.enemyControllers[enemy].Transform.Position);

    public Vector3 StartOfCivilian(int civilian) => controller.civilianControllers[civilian].Transform.Position;

    private IEnumerable<Mark> HeadsOf(EnemyPlan enemy, int i)
    {
        string name = NameOf("enemies", i, enemy);
        bool swims = enemy.Idle == EnemyIdleAnimationType.Swim, staysUp = enemy.Boss is not null || enemy.Cover.Count > 0;
        yield return new(name, StartOf(i) + Vector3.Up * (swims ? SwimmingHead : staysUp ? StandingHead : CrouchingHead));
        foreach (var (k, stop) in enemy.Cover.Index())
            yield return new($"{name}.cover[{k}]", (stop.FireFrom ?? stop.At) + Vector3.Up * (stop.Wall ? StandingHead : CrouchingHead));
        if (enemy.Cover.Count == 0)
            foreach (var (k, corner) in enemy.Patrol.Index())
                yield return new($"{name}.patrol[{k}]", corner + Vector3.Up * CrouchingHead);
    }

    private IEnumerable<Mark> MarkOfProp(int i)
    {
        bool isChained = Plan.Props.Any(other => other.Kills.Contains(Plan.Props[i].Id));
        if (Plan.Props[i].Kills.Count == 0 || isChained || props[index][i] is not { } prop)
            yield break;
        if (prop.FindInChildren<BaseShootable>()?.Object.FindInChildren<Collider>() is { } target)
            yield return new(NameOf("props", i, Plan.Props[i]), target.Bounds.Center, prop);
    }
}
