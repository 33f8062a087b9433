/*
 * Checks what runs on the game's clock (routines, awaited delays and tweens) and how queued
 * pointer input reaches gameplay. Time moves only when a test steps or runs the host, so waits can
 * be counted in exact frames. Input is queued first and then read from the pointer state that a
 * later step publishes. Both parts share the host's app, which is created anew for each test.
 */
namespace Scopeward.Tests.Engine;

public sealed class TimeAndInputTests : IDisposable
{
    private readonly Host _host = new() { FrameTime = 0.05f };

    private App App => _host.App;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RoutinesWaitInTheirOwnTimeAndEndWithTheirObject()
    {
        var owner = new SceneObject("owner").Spawn();
        List<long> frames = [];
        App.Time.Scale = 0.5f;
        var routine = owner.Run(Steps());
        // Hiding the owner must not stop the routine; only destroying it does, further down.
        owner.Hide();
        _host.Step(40);
        // A frame is 0.05 real seconds but 0.025 scaled ones. The true condition passes at once in
        // frame 0, half a scaled second takes 20 frames, half a real second 10, and the frame wait
        // 1.
        Assert.Equal([0, 20, 30, 31], frames);

        owner.Destroy();
        _host.Step();
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Mark(Wait.Until(() => true)));
            yield return Wait.For(Mark(Wait.Seconds(0.5f)));
            yield return Wait.For(Mark(Wait.RealSeconds(0.5f)));
            yield return Wait.For(Mark(Wait.Frame));
            // This wait never ends by itself, so the routine can only stop through its owner's
            // destruction.
            yield return Wait.Until(() => false);
        }

        // Wraps a wait in a nested routine that notes the frame in which it ended; the exact
        // counts also show that nesting costs no extra frame.
        IEnumerator<Wait> Mark(Wait wait)
        {
            yield return wait;
            frames.Add(App.Time.FrameCount);
        }
    }

    [Fact]
    public void AwaitsComeBackToTheMainThreadOnTheGamesClock()
    {
        var (main, resumedOn) = (Environment.CurrentManagedThreadId, 0);
        var delay = App.Delay(1, CancellationToken.None);
        Work().Forget();
        _host.Settle(() => resumedOn != 0);
        Assert.Equal(main, resumedOn);
        Assert.Equal(1, _host.RunUntil(() => delay.IsCompleted), 0.001);

        async Task Work()
        {
            // ForceYielding suspends the method even if the empty task has already finished, so
            // the continuation really has to travel back through the captured context.
            await Task.Run(() => { }).ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.ContinueOnCapturedContext);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void TweensDelayPingPongAndCancel()
    {
        var node = new SceneObject("node").Spawn().Transform;
        var completions = 0;
        node.MoveTo(new(10, 0, 0), 1).Delayed(0.5f).PingPong(1).Then(() => completions++);
        // Moving the node during the delay shows that the tween reads its start when the delay
        // ends: after one second it is halfway from 2 to 10, at 6, not halfway from 0.
        node.Position = new(2, 0, 0);
        _host.Run(1);
        Assert.Equal(6, node.Position.X, 0.01);
        _host.Run(1.6f);
        // Delay, way out and way back end at 2.5 seconds, before the 2.6 run so far, and the
        // callback has run once for the whole trip.
        Assert.Equal((2f, 1), (node.Position.X, completions));

        var dropped = node.MoveTo(Vector3.Zero, 1).Then(() => completions++);
        var finished = node.ScaleTo(3, 1).Then(() => completions += 10);
        Tweens.Current.Cancel(dropped.Id);
        Tweens.Current.Cancel(finished.Id, complete: true);
        _host.Run(2);
        // A plain cancel leaves the position at 2 and skips its callback, while completing jumps
        // to scale 3 and adds 10. The different amounts show which callback ran: 1 + 10 = 11.
        Assert.Equal((2f, 3f, 11), (node.Position.X, node.LocalScale.X, completions));
    }

    /// <summary>
    /// The in-out curves all pass through 0.5 at the middle, so a quarter tells them apart. For
    /// example, OutQuart gives 1 - 0.75^4 = 0.6836.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.0625)]
    [InlineData(Ease.OutQuart, 0.6836)]
    [InlineData(Ease.OutSine, 0.3827)]
    [InlineData(Ease.InOutExpo, 0.0156)]
    [InlineData(Ease.InOutCirc, 0.067)]
    [InlineData(Ease.OutBack, 0.8174)]
    public void EasesFollowTheirCurves(Ease ease, double atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 0.0005);

    [Fact]
    public void AClickInsideOneFrameArrivesOverTwo()
    {
        App.Input.QueuePress(new(1, 1));
        App.Input.QueueRelease(new(2, 2));
        _host.Step();
        Assert.Equal(new(new(1, 1), IsHeld: true, WasPressed: true), App.Input.Pointer);
        _host.Step();
        // The release waits a frame so that the press can be seen; the second value is the
        // movement from (1, 1) to (2, 2).
        Assert.Equal(new(new(2, 2), new(1, 1), WasReleased: true), App.Input.Pointer);
    }

    [Fact]
    public void NeitherALostFocusNorAHoldEverGivesGameplayARelease()
    {
        _host.Press(Vector2.One);
        var before = App.Time.Now;
        App.SetFocus(false);
        _host.Run(5);
        Assert.Equal(before, App.Time.Now);
        App.SetFocus(true);
        _host.Release();
        Assert.False(App.Input.Pointer.WasReleased);

        // The hold covers only the press and is given back before the release. Gameplay still must
        // not see that release, because it never saw the press, whereas the raw pointer reports
        // it.
        using (App.Input.Holds.Take())
            _host.Press(Vector2.One);
        _host.Release();
        Assert.Equal((false, true), (App.Input.Pointer.WasReleased, App.Input.RawPointer.WasReleased));
        _host.Click(Vector2.One);
        Assert.True(App.Input.Pointer.WasReleased);
    }
}
