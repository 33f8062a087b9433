/*
 * Checks when components get their callbacks, how scene loads swap root objects, and how
 * transforms compose. Tests drive a host frame by frame, and the nested probe appends a word to a
 * list for each callback, so a whole life cycle can be compared as one sequence. xUnit makes a new
 * instance of the class for each test, which gives each one its own host and call list.
 */
namespace Scopeward.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// The expected sequences hold one "fixed" per watched frame, so they depend on this frame
    /// length as well as on the engine's order.
    /// </summary>
    private readonly Host _host = new() { FrameTime = 0.025f };
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AComponentSleepsUntilItsTreeIsInPlayAndThenGoesThroughEveryStage()
    {
        var root = new SceneObject("root") { Active = false };
        var probe = root.Child("child").Add(new Probe(_calls));
        root.Spawn();
        _host.Step();
        Assert.Empty(_calls);

        root.Show();
        _host.Step();
        Assert.Equal(["wake", "enable", "start", "fixed", "update", "late"], _calls);

        _calls.Clear();
        root.Hide();
        root.Show();
        // Destruction is deferred: the probe is still alive on the next line and gets one more
        // full frame before "disable" and "destroy". The second of the two steps adds nothing.
        // "start" does not come again after the hide and show.
        root.Destroy();
        Assert.True(probe.IsAlive());
        _host.Step(2);
        Assert.Equal(["disable", "enable", "fixed", "update", "late", "disable", "destroy"], _calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        _host.ToleratesExceptions = true;
        var holder = new SceneObject("holder").Spawn();
        // The throwing probe gets a list of its own and comes first, so the two updates counted
        // below can only come from its neighbour, which must run in both frames despite the
        // exception.
        holder.Add(new Probe([]) { Throws = true });
        holder.Add(new Probe(_calls));
        _host.Step(2);
        Assert.Equal(2, _calls.Count(call => call == "update"));
        Assert.True(_host.HasLogged("broken"));
    }

    [Fact]
    public void AHeldLoadStopsShortAndThenReplacesAllButTheLastingObjects()
    {
        var scenes = _host.App.Scenes;
        scenes.Register("first", () => new SceneObject("first"));
        scenes.Register("second", () => new SceneObject("second"));
        _host.App.Launch("first", [], []);
        new SceneObject("passing").Spawn();
        new SceneObject("lasting").KeepAcrossScenes();

        var load = scenes.Load("second");
        // The hold has to be set before the first step; the load then waits at 0.9 with the old
        // scene still active.
        load.IsHeld = true;
        _host.Step(3);
        Assert.Equal((0.9f, "first"), (load.Progress, scenes.Active.Name));

        load.IsHeld = false;
        scenes.Load("first", additive: true);
        _host.Step();
        Assert.True(load.IsDone);
        // The old "first" and "passing" are gone; the "first" listed here comes from the additive
        // load, which was queued behind the released one and finished in the same step.
        Assert.Equal(["second", "first", "lasting"], scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void SpaceIsLeftHandedAndPosesSurviveReparenting()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(1, 2, 3), Angles = new(0, 90, 0), LocalScale = new(2) } };
        var child = parent.Child("child", position: new(0, 0, 1), angles: new(30, 0, -10)).Transform;
        // The local offset (0, 0, 1) doubles to 2 under the parent's scale, the 90 degree yaw
        // turns +Z into +X, and adding (1, 2, 3) gives (3, 2, 3).
        AssertNear(new(3, 2, 3), child.Position);
        AssertNear(new(Maths.Cos(30), -0.5f, 0), child.Forward);
        // Angles read back in the range from 0 up, so the roll of -10 appears as 350.
        AssertNear(new(30, 90, 350), child.Angles);

        parent.Transform.Position = Vector3.Zero;
        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(2, 0, 0), child.LocalPosition);
        // Without a parent, the local scale must take over the factor 2 to keep the world size.
        AssertNear(new(2, 2, 2), child.LocalScale);
        AssertNear(new(30, 90, 350), Rotations.Look(child.Forward, child.Up).Angles);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnWake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedStep() => calls.Add("fixed");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a throwing probe never records
        /// "update".
        /// </summary>
        protected override void OnUpdate() => calls.Add(Throws ? throw new InvalidOperationException("broken") : "update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
