/*
 * Builds a level from its layout, lets it settle and hands out its points one at a time for
 * checking. The constructor builds, hides the people, adds the controllers and spawns; Points then
 * drives the host's frames, and Dispose destroys the level. Points is lazy and its StagedPoints
 * read live positions from the scene, so a point should be checked before the next is asked for
 * and before Dispose.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Levels;

namespace Scopeward.Playtest;

/// <summary>
/// A level standing in its environment without a player. Its people are hidden, so that rays meet only scenery and props.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private const float SettlingSeconds = 20;
    private const float Stride = 0.1f;

    private readonly Host _host;
    private readonly LevelLayout _layout;
    private readonly LevelProperty _level;

    public Rehearsal(Host host, LevelLayout layout)
    {
        (_host, _layout) = (host, layout);
        _level = LevelTemplate.Build(layout, 0);
        foreach (var point in _level.points)
            foreach (var person in point.enemyControllers.Concat<Component>(point.civilianControllers))
                person.Object.Hide();
        _level.Object.Add<EventController>();
        _level.Object.Add<AudioController>();
        _level.PreviewScene();
        _level.Spawn();
    }

    /// <summary>Goes from point to point, cueing what each one cues and waiting until it has all arrived.</summary>
    public IEnumerable<StagedPoint> Points()
    {
        // Claims run in the order of the plan, so two unnamed props of one kind get two different
        // children rather than the same one twice.
        var unclaimed = _level.Transform.Children.ToList();
        var props = _layout.Plan.Points
            .Select(plan => plan.Props.Select(prop => Claim(unclaimed, prop.Id ?? prop.Kind.ToString())).ToList()).ToList();
        StagedPoint? staged = null;
        foreach (var (index, point) in _level.points.Index())
        {
            var plan = _layout.Plan.Points[index];
            point.reachAction.Raise();
            point.OnShootTrigger.Raise();
            // The wait has a fixed length and does not look at positions: a plan with a moving
            // prop or a follow-up gets about 200 frames of 0.1 s, any other just the single frame
            // below.
            for (float waited = 0; waited < SettlingSeconds && plan.Props.Any(prop => prop.To is not null || prop.Then.Count > 0);
                waited += Stride)
                _host.Frame(Stride);
            _host.Frame(Stride);
            yield return staged = new StagedPoint(_layout, index, point, props) { Earlier = staged };
        }
    }

    public void Dispose()
    {
        _level.Object.Destroy();
        _host.Step();
    }

    private SceneObject? Claim(List<Transform> unclaimed, string name)
    {
        // A name with no unclaimed child left is looked up in the whole level, and may still give
        // null, which callers must expect.
        var found = unclaimed.Find(child => child.Object.Name == name) ?? _level.Transform.Find(name);
        unclaimed.RemoveAll(child => child == found);
        return found?.Object;
    }
}
