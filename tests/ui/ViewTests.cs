/*
 * Drives views through opening and closing and checks the order of their handlers and events, the
 * messages of a bound model, and the course of timed animations. Traced prepares every view the
 * same way and records its events in _trace, the list that the tests compare as one string.
 * Instant views finish within the call, while timed ones need the host to run frames.
 */
using Scopeward.Engine.UI;
using TarnwickGames.CorvaneCore;

namespace Scopeward.Tests.UI;

public sealed class ViewTests : IDisposable
{
    private readonly Host _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, false, "add begin end | begin end | remove closing closed")]
    [InlineData(true, false, "add begin end | remove add begin end | remove closing closed")]
    [InlineData(false, true, "add begin end | begin end | closing closed")]
    public void HandlersFollowTheCommands(bool resets, bool keepsBindings, string expected)
    {
        // Opening an open view adds no handlers again unless resetBeforeOpenCall is set, and then
        // the old ones are removed first so that they never double. With keepBindingsOnWhenClosed
        // the close leaves them in place, so "remove" is missing from that row.
        var view = Traced(new Instant(_trace) { resetBeforeOpenCall = resets, keepBindingsOnWhenClosed = keepsBindings });

        view.Open();
        _trace.Add("|");
        view.Open();
        _trace.Add("|");
        Assert.True(view is { IsOpen: true, IsOpening: false, ContentRoot.Active: true });
        view.Close();

        Assert.Equal(expected, string.Join(' ', _trace));
        Assert.True(view is { IsOpen: false, IsClosing: false, ContentRoot.Active: false });
    }

    [Fact]
    public void AModelSpeaksOnlyWhileItsViewIsOpenAndCatchesUpWhenItOpens()
    {
        var (view, model) = (Traced(new Instant([])), new BaseModel());
        view.SetModel(model);
        // A must exist before it is subscribed to. B does not, so its subscription is only logged
        // and the later value 9 is not heard.
        model.Set("A", 1);
        List<(bool, object?)> heard = [];
        model.Subscribe("A", (init, value) => heard.Add((init, value)));
        model.Subscribe("B", (init, value) => heard.Add((init, value)));

        view.Open();
        model.Set("A", 2);
        // Setting the value it already has sends nothing. The 3 set while closed arrives only with
        // the next opening, marked as an initial value.
        model.Set("A", 2);
        model.Set("B", 9);
        view.Close();
        model.Set("A", 3);
        view.Open();

        Assert.Equal([(true, 1), (false, 2), (true, 3)], heard);
        Assert.True(_host.HasLogged("Cannot subscribe, B does not exist."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedViewHoldsItsLocksWhileItMovesAndTurnsRoundWhereItIs(bool useScheduler)
    {
        var view = Traced(new StandaloneFadedView { useScheduler = useScheduler });
        var image = view.ContentRoot!.Add(new Image());
        view.Validate();
        view.CreateInputLock();
        view.CreateBgLock();

        view.Open();
        _host.Run(0.25f);
        // A full fade takes 0.5 seconds, so 0.25 seconds bring the alpha to one half.
        Assert.Equal(0.5f, image.Alpha, 0.05f);
        Assert.True(view.foregroundBlocker!.Active && view.backgroundBlocker!.Active);

        view.Close();
        // Closing starts from the half reached and needs only the 0.25 seconds back. The opening
        // never finished, which is why the trace holds no "end".
        Assert.Equal(0.25f, _host.RunUntil(() => !view.IsClosing), 0.04f);
        Assert.Equal("begin closing closed", string.Join(' ', _trace));
        Assert.False(view.foregroundBlocker.Active || view.backgroundBlocker!.Active || view.ContentRoot.Active);

        view.Open();
        Assert.Equal(0.5f, _host.RunUntil(() => view.IsOpen), 0.04f);
        Assert.Equal(1, image.Alpha);
    }

    [Fact]
    public void ACurveShapesTheScaleAndAHiddenViewFinishesAtOnce()
    {
        var view = Traced(new StandaloneCurveScaleView { duration = 1 });
        _host.FrameTime = 0.05f;
        view.Open();
        _host.Step(6);
        // The curve gives 3t² - 2t³, which is 0.1875 - 0.03125 = 0.15625 at t = 0.25. Five of the
        // six steps of 0.05 seconds have counted by then, as the first only shows the start.
        Assert.Equal(0.15625f, view.ContentRoot!.Transform.LocalScale.X, 0.001f);

        view.ResetView();
        // A hidden view is not animated over frames, so Open has to reach the final scale and
        // state within the call.
        view.Object.Hide();
        view.Open();
        Assert.True(view.IsOpen);
        Assert.Equal(new Vector3(1, 1, 0), view.ContentRoot.Transform.LocalScale);
    }

    private T Traced<T>(T view) where T : BaseView
    {
        // The content root is validated before the event handlers are attached, and the view is
        // spawned last, when it is complete.
        new SceneObject("View").Add(new Widget()).Object.Add(view).ValidateContentRoot();
        view.OnOpenBegin += () => _trace.Add("begin");
        view.OnOpenEnd += () => _trace.Add("end");
        view.OnCloseBegin += () => _trace.Add("closing");
        view.OnCloseEnd += () => _trace.Add("closed");
        return view.Spawn();
    }

    private sealed class Instant(List<string> trace) : ModelEmptyView<BaseModel>
    {
        protected override void AddHandlers() => trace.Add("add");

        protected override void RemoveHandlers() => trace.Add("remove");
    }
}
