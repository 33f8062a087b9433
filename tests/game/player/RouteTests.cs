/*
 * Follows the player from the spawn to a shooting point and checks what ladders, low passages,
 * camera zones and lessons do to the run. Walk sets off, each test watches one thing along the
 * way, and AwaitArrival proves that the run was not left stuck. WatchClips and other frame
 * handlers have to be attached before the stretch they record, because they only see frames that
 * follow.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Game;

/// <summary>The run to a point, and what the player meets on it.</summary>
public sealed class RouteTests : PlayBench
{
    private const string Gunman = """ "enemies": [{ "at": [-4, 1] }] """;

    private float Speed => Player.Agent.Speed;

    [Fact]
    public void ALadderIsClimbedOffThePathAndTheRunGoesOnAtItsTop()
    {
        Host.StartLevel(4);
        var ladder = Host.App.Scenes.Find<LadderTrigger>()!;
        var clips = WatchClips();
        Host.RunUntil(() => Player.characterStatusData.isAnimation);
        var climb = Vector3.Distance(Player.Transform.Position, ladder.targetPoint.Position);

        // RunUntil returns the seconds it ran, so this requires 1.25 s of climbing for each unit
        // of distance. The distance was measured at the moment the climb began.
        Assert.Equal(1.25f * climb, Host.RunUntil(() => !Player.m_Animator.GetBool("Climbing")), 0.05f);
        Assert.InRange(Vector3.Distance(Player.Transform.Position, ladder.targetPoint.Position), 0, 0.05f);
        AwaitArrival();
        // The leading Idle is dropped because the player may stand before he sets off; an Idle
        // later on would still fail the test.
        Assert.Equal(["Move", "Climb", "Mantle", "Move", "Cover"], clips.SkipWhile(clip => clip == "Idle"));
    }

    [Theory]
    [InlineData("Crawl", true)]
    [InlineData("Slide", false)]
    public void ALowPassageIsPassedInItsOwnPoseAndOnlyACrawlStopsTheRun(string kind, bool stops)
    {
        Walk($$"""{ "kind": "{{kind}}", "at": [-4, -42] }""");
        var clips = WatchClips();
        Host.RunUntil(() => Player.m_Animator.StateName == kind);
        var entry = Player.Transform.Position;
        Host.Run(1);

        // One second after the pose begins, a crawling player must still be at the entry, while a
        // sliding one has been carried on.
        Assert.Equal(stops, Vector3.Distance(entry, Player.Transform.Position) < 0.01f);
        AwaitArrival();
        Assert.Equal(["Move", kind, "Move", "Cover"], clips.SkipWhile(clip => clip == "Idle"));
    }

    /// <summary>
    /// The large zone gives the camera time to reach the full multiple of 2. The small one is left
    /// before that, so only some movement, at least 1.1, is asked of it.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(2, 1.1f)]
    public void ACameraZoneHoldsTheCameraOffAndGivesItBackHoweverSoonItIsLeft(int size, float leastScale)
    {
        Walk($$"""{ "kind": "Camera", "at": [-4, -45], "size": {{size}}, "multiple": 2 }""");
        var mount = Player.thirdPersonCameraObject.Transform;
        var (rest, furthest) = (Player.firstThirdPersonCameraPosition, 0f);
        // The ratio to the resting z makes 1 the normal distance and 2 the zone's multiple; the
        // greatest value of any frame is kept.
        Host.FrameEnded += () => furthest = MathF.Max(furthest, mount.LocalPosition.Z / rest.Z);
        AwaitArrival();

        Assert.InRange(furthest, leastScale - 0.01f, 2.01f);
        Assert.InRange(Vector3.Distance(mount.LocalPosition, rest), 0, 0.001f);
    }

    [Fact]
    public void ALongRunShowsItsHintUntilAHeldPointerSprints()
    {
        Walk(route: "");
        Host.Run(0.5f);
        Assert.Equal((true, Player.ThirdPersonState.data.m_standartSpeed), (Host.Shows("Run Hint"), Speed));

        var jog = Speed;
        Host.Press(Host.App.Screen.Size / 2);
        Host.Run(1);
        Assert.False(Host.Shows("Run Hint"));
        // Holding the pointer for a second must add 1 to the jogging speed.
        Assert.Equal(jog + 1, Speed, 0.05f);
    }

    [Fact]
    public void ALessonHoldsTheGameOnceUntilAFreshShortTap()
    {
        Walk("""{ "kind": "Tutorial", "key": "Run", "at": [-4, -45] }""");
        var centre = Host.App.Screen.Size / 2;
        // The press is made before the lesson opens and is still held when it does. Neither
        // letting go of it nor a touch held for 30 frames may dismiss the lesson.
        Host.Press(centre);
        Host.WaitForPanel(PanelNames.Tutorial);
        var place = Player.Transform.Position;
        Host.Release();
        Host.Drag(centre, centre, frames: 30);
        Assert.Equal((PanelNames.Tutorial, place), (Host.PanelName, Player.Transform.Position));

        Host.Click(centre);
        Assert.Equal(PanelNames.Game, Host.PanelName);
        // Nothing taps from here on, so arriving also proves that the lesson does not open a
        // second time.
        AwaitArrival();
    }

    [Theory]
    [InlineData("Run", 20, false)]
    [InlineData("Juggling", 19, true)]
    public void ALessonThatIsOutgrownOrUnknownLetsThePlayerPass(string key, int level, bool warns)
    {
        Walk($$"""{ "kind": "Tutorial", "key": "{{key}}", "at": [-4, -45] }""");
        // Changed only after the staged level has started, so the lesson meets another level
        // number without another level being loaded.
        GameConfig.LevelNumber = level;
        AwaitArrival();
        Assert.Equal(warns, Host.HasLogged("Tutorial data not defined! : " + key));
    }

    /// <summary>Sets off up the jetty, past the zone's greeting.</summary>
    private void Walk(string route)
    {
        // The spawn lies 24 before the point, which leaves room for the triggers that the tests
        // place at z -42 and -45.
        Host.StartStagedLevel($$"""{ "at": [-4, -30], "route": [{{route}}], {{Gunman}} }""", spawn: "[-4, -54]");
        Host.Click(Host.App.Screen.Size / 2);
    }

    private void AwaitArrival()
    {
        // Both are awaited, as the state may be ready for the scope before the animator has
        // reached the cover pose.
        Host.RunUntil(() => Player.ThirdPersonState.IsWaitingForScope && Player.m_Animator.StateName == "Cover");
        Assert.InRange(Vector3.Distance(Player.Transform.Position, Player.CurrentPoint().Transform.Position), 0, 0.3f);
    }

    private List<string?> WatchClips()
    {
        List<string?> clips = [];
        Host.FrameEnded += () =>
        {
            // Only changes are recorded, so a clip that lasts many frames appears once, and one
            // that returns later appears again.
            if (Player.m_Animator.StateName != clips.LastOrDefault())
                clips.Add(Player.m_Animator.StateName);
        };
        return clips;
    }
}
