/*
 * Checks the services that other code leans on: saving at pauses and at quit, work handed over
 * from other threads, shared timeouts, step routines, logging, and observable values and events.
 * Most tests let callbacks write into one list and compare it whole, so order, repeats and missing
 * calls all show. Time passes only as the host is stepped, which keeps the durations repeatable.
 */
using TarnwickGames;

namespace Scopeward.Tests.Framework;

public sealed class ApplicationServicesTests : IDisposable
{
    private readonly Host _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// When leaving pauses the game, losing focus, regaining it and quitting each save, which makes
    /// 3. When it does not, only quitting saves.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void StoresAreToldToSaveOnEachPauseChangeAndAtQuit(bool leavingPauses, int saves)
    {
        GlobalEventsManager.Save.Subscribe(() => _heard.Add("save"));
        PauseStateManager.Require().SetExternalPauseStateGetter(() => leavingPauses);

        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.App.Dispose();

        Assert.Equal(saves, _heard.Count);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInOrderInTheNextFrameDespiteFailures()
    {
        // Without this the exceptions thrown on purpose below would fail the test.
        _host.ToleratesExceptions = true;
        var dispatcher = MainThreadDispatcher.Require();
        var failing = dispatcher.EnqueueAsync(() => throw new TimeoutException());
        var other = new Thread(() =>
        {
            dispatcher.Enqueue(() => throw new InvalidOperationException());
            dispatcher.Enqueue(() => dispatcher.Enqueue(() => _heard.Add("nested")));
            dispatcher.Enqueue(() => _heard.Add($"thread {Environment.CurrentManagedThreadId}"));
        });
        other.Start();
        // Everything is queued before the frame begins, so the order seen is the order of
        // queueing.
        other.Join();

        _host.Step();

        // The nested action joins the end of the queue, so it runs after the third one but still
        // in the same frame. The thread id shows that the work ran on the thread that steps the
        // host.
        Assert.Equal([$"thread {Environment.CurrentManagedThreadId}", "nested"], _heard);
        // A task wraps what its work threw in an AggregateException, hence the inner one.
        Assert.IsType<TimeoutException>(failing.Exception?.InnerException);
    }

    [Fact]
    public void ASharedTimeoutCallsEachListenerOnceAndLatecomersAtOnce()
    {
        void Twice() => _heard.Add("twice");
        void Gone() => _heard.Add("gone");
        var timeouts = TimeoutManager.Require();
        // The timeout must run on real time: with game time stopped it still comes after 10
        // seconds.
        _host.App.Time.Scale = 0;
        // Both Twice entries make equal delegates, which is how the second is known as a repeat.
        foreach (var listener in (Action[])[Twice, Twice, Gone])
            timeouts.StartListeningForTimeout("shared", listener);
        timeouts.StopListeningForTimeout("shared", Gone);

        Assert.Equal(10, _host.RunUntil(() => _heard.Count > 0), 0.05f);
        timeouts.StartListeningForTimeout("shared", () => _heard.Add("late"));
        // A new context under the same name starts untimed and, when its 1 second is over, does
        // not call the old listeners again.
        timeouts.CreateContext("shared", 1);
        Assert.False(timeouts.HasTimedOut("shared"));
        _host.Run(2);

        Assert.Equal(["twice", "late"], _heard);
    }

    [Fact]
    public void AStepRoutineEndsExactlyOnItsTarget()
    {
        var transform = new SceneObject("Box").Spawn().Transform;
        var routine = transform.ScaleOut(0.5f).Start();

        _host.Run(0.25f);
        Assert.Equal(0.5f, transform.LocalScale.X, 0.01f);
        // 0.25 seconds remain, so a limit of 0.3 leaves room for the last frame only. The end
        // scale is compared without tolerance.
        _host.RunUntil(() => !routine.IsRunning, limit: 0.3f);
        Assert.Equal(Vector3.Zero, transform.LocalScale);
    }

    [Fact]
    public void ALineNeedsBothTheGlobalLevelAndItsLoggersOwn()
    {
        // The configured level wins over the Debug given in code, so Info is dropped and Warn
        // passes.
        _host.App.Resources.ReplaceSettings("Config/LoggerConfig", new LoggerConfig { Loggers = { ["Quiet"] = LogLevel.Warn } });
        var (quiet, plain) = (LogManager.GetLogger("Quiet", () => LogLevel.Debug), LogManager.GetLogger("Plain"));

        quiet.Info("dropped");
        quiet.WarnFormat("{0} left", 1.5);
        new SceneObject("Crate").Debug("named");
        // The logging calls are extension methods that accept a null logger and then write
        // nothing.
        ILog? missing = null;
        missing.Error("nowhere", new SceneObject("Crate"));
        missing.ErrorFormat(new SceneObject("Crate"), "{0}", "nowhere");
        // Error passes the logger's own Warn level but not the global one. Fatal passes both and
        // comes out as an error marked [!].
        LogManager.GlobalLevel = LogLevel.Fatal;
        quiet.Error("dropped");
        plain.Fatal("x");

        var suffix = $"\n[{_host.App.Settings.Identifier}]";
        Assert.Equal(
            [new(Severity.Warning, $"Quiet: 1.5 left{suffix} "), new(Severity.Info, $"Crate: named{suffix}"),
            new(Severity.Error, $"Plain: [!] x{suffix}")],
            _host.Log);
    }

    [Fact]
    public void SubjectsTellOfChangesOnlyAndLatchedEventsRunEachCallbackOnce()
    {
        // Subscribing calls back at once with init true. Assigning the value already held is
        // silent, even when it was put there by SetWithoutNotify, so only the change to 3 follows.
        var subject = new Subject<int>(1);
        subject.Subscribe((init, value) => _heard.Add($"{init} {value}"));
        subject.Value = 1;
        subject.SetWithoutNotify(2);
        subject.Value = 2;
        subject.Value = 3;

        var latch = new OneTimeEvent();
        latch.Subscribe(() => _heard.Add("early"));
        latch.Raise();
        latch.Raise();
        latch.Subscribe(() => _heard.Add("late"));
        // After a reset, new callbacks wait for the next Raise, which never comes here.
        latch.Reset();
        latch.Subscribe(() => _heard.Add("waiting"));

        Assert.Equal(["True 1", "False 3", "early", "late"], _heard);
    }
}
