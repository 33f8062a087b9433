/*
 * Exercises the Corvane window registry in the demo scene, first through taps on the demo's
 * buttons and then through direct calls. Mounting, closing and destroying take effect over frames,
 * so the tests step the host between a command and its check. Every test gets its own host,
 * launched into the demo scene by the field initializer, and Registry looks up the current
 * instance on each use.
 */
using Scopeward.Authoring.Demos;
using TarnwickGames.CorvaneCore;
using TarnwickGames.CorvaneCore.Demo;

namespace Scopeward.Tests.UI;

public sealed class CorvaneTests : IDisposable
{
    private const string Window = nameof(DemoWinController);

    private readonly Host _host = new Host().Launch(ViewDemoScene.Name);

    private static Corvane Registry => Corvane.Require();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheDemoWorksByPointer()
    {
        _host.Tap("Placed Buttons/Open");
        _host.Tap("Mounted Buttons/Mount");
        _host.Tap("Mounted Buttons/Mount");
        _host.Tap("Mounted Buttons/Open");
        _host.Run(1);
        Assert.Equal(("Level 24", "Level 25"), (_host.TextOf("Old Window/Title"), _host.TextOf("New Window/Title")));
        Assert.InRange(int.Parse(_host.TextOf("New Window/Amount")), 100, 1099);
        // The list is taken while both windows are open, so their fate can still be read after the
        // registry has let go of them.
        var windows = Registry.FindAll<DemoWinController>();
        Assert.Equal(2, windows.Count);
        Assert.All(windows.SelectMany(window => window.view.subviews), subview => Assert.True(subview.IsOpen));

        _host.Tap("New Window/Cross");
        Assert.True(Registry.IsAny(Window), "it stays mounted while it closes");
        _host.Tap("Old Window/Cross");
        _host.Run(1);
        // Closing ends differently for the two: one window is destroyed, the other is only closed
        // and stays alive for another opening.
        Assert.True(windows[1].IsDestroyed);
        Assert.True(windows[0] is { IsDestroyed: false, view.IsOpen: false });

        _host.Tap("Placed Buttons/Unmount");
        Assert.False(Registry.IsAny() || _host.Shows("Placed Buttons"));
    }

    [Fact]
    public void MountsAreInactiveAndALookupCleansAwayThoseDestroyedElsewhere()
    {
        var (first, second) = (Registry.Mount<DemoWinController>()!, Registry.Mount<DemoWinController>()!);
        Assert.False(first.Object.Active || second.Object.Active);
        Assert.Same(first, Registry.FindFirst<DemoWinController>());

        first.Object.Destroy();
        _host.Step();
        Assert.Same(second, Registry.MountSingle<DemoWinController>());

        second.Object.Destroy();
        _host.Step();
        // IsAny still counts the destroyed window, because only a lookup such as FindFirst drops
        // dead entries. The order of these three checks is therefore part of the test.
        Assert.True(Registry.IsAny(Window));
        Assert.Null(Registry.FindFirst<DemoWinController>());
        Assert.False(Registry.IsAny(Window));
    }

    [Fact]
    public void AsynchronousMountsCallBackOnlyWhenTheySucceed()
    {
        List<DemoWinController> mounted = [];
        Assert.Null(Registry.Mount<DemoWinController>("Nothing"));
        Registry.MountAsync<DemoWinController>("Missing", Registry.UiRoot, mounted.Add);
        // The request for "Missing" goes to the loader that was in place before, and the next one
        // to this loader, which finds views by key and supports asynchronous mounting only.
        Registry.Loader = new KeyedAssetUiLoader();
        Registry.MountAsync<DemoWinController>("Corvane/" + Window, Registry.UiRoot, mounted.Add);
        Assert.Empty(mounted);
        _host.Step();

        Assert.True(_host.HasLogged("Nothing cannot not be loaded.") && _host.HasLogged("Missing cannot not be loaded."));
        Assert.Throws<NotSupportedException>(() => Registry.Mount<DemoWinController>());
        Assert.Single(mounted).Close();
        _host.Step();
        Assert.True(mounted[0].IsDestroyed, "a closed view unmounts at once");
    }
}
