/*
 * Turns a finished LevelLayout into a tree of objects with a LevelProperty on its root. Build
 * makes the scenery, then the points in order, with one Stage taking in their props, enemies and
 * civilians. Wiring and the binding of cues come after the last point, so that an id can name
 * something from any point. Bad data met while building or wiring is reported as a fault of the
 * level file.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Environments;
using Scopeward.Engine.Navigation;
using TarnwickGames;

namespace Scopeward.Authoring.Levels;

/// <summary>Builds a level's objects from its layout.</summary>
public static class LevelTemplate
{
    private const int BaseMoney = 200;
    private const int MoneyPerLevel = 10;
    private const int BossMoney = 200;
    private const float JumpArc = 0.95f;

    /// <param name="index">The level's place in the campaign, from 0.</param>
    /// <exception cref="ContentException">An id is unknown, or names something unsuitable.</exception>
    public static LevelProperty Build(LevelLayout layout, int index)
    {
        var root = SceneryTemplate.Build(layout.Name, layout.Scenery);
        var stage = new Stage(root, layout.Design.Theme);
        var plan = layout.Plan;
        List<PointController> points;
        try
        {
            // The list is filled at once, so the stage holds the things of all points before Wire
            // runs.
            points = [.. plan.Points.Select((_, i) => BuildPoint(layout, i, root, stage))];
            stage.Wire();
        }
        catch (InvalidDataException exception)
        {
            throw layout.Fault("points", exception.Message);
        }
        foreach (var (i, point) in plan.Points.Index())
        {
            // The list of controllers has the order of the plan's points, so one index serves
            // both.
            Bind(points[i].reachAction, point.OnReach, $"points[{i}].onReach");
            Bind(points[i].OnShootTrigger, point.OnShot, $"points[{i}].onShot");
        }

        // One boss anywhere in the level adds the bonus once. At index 4 a level with a boss pays
        // 200 + 10 * 4 + 200 = 440; a Money value in the plan replaces the whole sum, bonus
        // included.
        bool hasBoss = plan.Points.Any(point => point.Enemies.Any(enemy => enemy.Boss is not null));
        return root.Add(new LevelProperty
        {
            levelIndex = index,
            points = points,
            moneyValue = plan.Money ?? BaseMoney + MoneyPerLevel * index + (hasBoss ? BossMoney : 0),
            playerSpawnPoint = root.Child("Spawn", plan.Spawn).Transform,
            sceneTemplate = new SceneTemplate(layout.Design.Name, () => SceneryTemplate.Build(layout.Design)),
        });

        void Bind(GameEvent happening, IEnumerable<string> ids, string field)
        {
            // CanCue is asked while binding and not when the event fires, so an unknown id stops
            // the build and does not wait for play.
            foreach (string id in ids)
                happening.Subscribe(stage.CanCue(id) ? () =>
                    stage.Cue(id) : throw layout.Fault(field, $"nothing called '{id}' can be cued"));
        }
    }

    private static PointController BuildPoint(LevelLayout layout, int index, SceneObject root, Stage stage)
    {
        // The aims and passages have one entry per point, in the same order. The root must already
        // carry a Walkable, which passages and jumps add their links to.
        var (plan, aim, walkable) = (layout.Plan.Points[index], layout.Aims[index], root.Require<Walkable>());
        foreach (var passage in layout.Passages[index])
            passage.AddTrigger(root, walkable);
        // The arc grows by half the drop: a jump from height 4 to 0 gets 0.95 + 2 = 2.95, while a
        // level or upward one keeps 0.95.
        if (plan.Jump is { } landing)
            walkable.AddLink(plan.At, landing, JumpArc + MathF.Max(0, plan.At.Y - landing.Y) / 2);
        foreach (var prop in plan.Props)
            stage.Add(prop);
        return root.Child($"Point {index + 1}", plan.At, new(aim.Pitch, aim.Yaw, 0)).Add(new PointController
        {
            fovValue = aim.Fov,
            scopeRotateLimit = aim.Limit,
            leaveAnimation = plan.Jump is null ? AnimationType.None : AnimationType.JumpOnWall,
            enemyControllers = [.. plan.Enemies.Select(enemy => stage.Add(enemy))],
            civilianControllers = [.. plan.Civilians.Select(civilian => stage.Add(civilian))],
        });
    }
}
