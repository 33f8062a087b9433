/*
 * Checks the controller that switches panels: going back, alerts, the reporting of visits and the
 * story. Each test starts from the menu at level 4, which the host field reaches before the test
 * body runs. Some tests call the controller directly, others tap the buttons that lead to it.
 */
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Screens;

public sealed class SwitcherTests : IDisposable
{
    private readonly Host _host = new Host().LaunchToGame().OpenMenuAt(4);

    private static UIController Switcher => UIController.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BackReturnsOneStepOnlyAndAnUnknownNameHidesEverything()
    {
        Switcher.OpenPanel(PanelNames.Store);
        Switcher.OpenPanel(PanelNames.Mission);
        Switcher.BackPanel();
        // The second call has nothing to go back to and leaves the store open; a full history
        // would lead on to the menu.
        Switcher.BackPanel();
        Assert.Equal([PanelNames.Store], Shown());

        // Names are matched by case, so this one fits no panel. The host still reports the store
        // as the current panel although none is visible.
        Switcher.OpenPanel("store");
        Assert.Empty(Shown());
        Assert.Equal(PanelNames.Store, _host.PanelName);

        static IEnumerable<string> Shown() => Switcher._panels.Where(panel => panel.Object.Active).Select(panel => panel.panelName);
    }

    [Fact]
    public void OneAlertShowsAtATimeOnGameTime()
    {
        Switcher.SendAlert("first", 2);
        // An alert sent while another is up is lost, not queued.
        Switcher.SendAlert("dropped", 2);
        _host.App.Time.Scale = 0;
        _host.Run(5);
        Assert.Equal(("first", 0f), (_host.TextOf("Alert"), _host.Widget("Alert").Require<AlphaGroup>().Alpha));

        _host.App.Time.Scale = 1;
        // An alert asked for two seconds stays about three in all, and the five seconds at scale
        // zero count for nothing.
        Assert.InRange(_host.RunUntil(() => !_host.Shows("Alert")), 2.9f, 3.15f);
        Switcher.SendAlert("next", 2);
        Assert.Equal("next", _host.TextOf("Alert"));
    }

    [Fact]
    public void VisitsAreReportedAndTheUniqueShopVisitOnceInEachRun()
    {
        foreach (var step in new[] { "Open Store", "Store/Close", "Open Store", "Store/Close", "Open Contracts" }) _host.Tap(step);
        _host.Restart().LaunchToGame().OpenMenuAt(4).Tap("Open Store");
        _host.Run(1);

        string[] events = ["shop_open", "shop_visit", "shop_visit_unique", "contracts_menu_open"];
        // The store is opened twice before the relaunch and once after it: three visits, but two
        // unique ones, one for each run.
        Assert.Equal([3, 3, 2, 1], events.Select(name => _host.FirebaseEvents(name).Count));
        Assert.Equal((3, 1), (_host.AdjustEvents("pobrik").Count, _host.AdjustEvents("hemtal").Count));
        Assert.Equal(1, _host.App.Preferences.GetInt(AnalyticsManager.ShopUniqueFlagKey));
    }

    [Fact]
    public void TheStoryCanBeHurriedSkippedAndToldAgain()
    {
        _host.Tap("Open Story");
        _host.Run(8);
        _host.Tap("Story/Close");
        _host.Tap("Open Store");
        // A story that was closed must not wake up later and pull the player out of the store.
        _host.Run(30);
        Assert.Equal(PanelNames.Store, _host.PanelName);

        _host.Tap("Store/Close");
        _host.Tap("Open Story");
        Assert.False(_host.Shows("Frame"));
        var unhurried = _host.RunUntil(() => _host.PanelName == PanelNames.Menu, limit: 60);

        _host.Tap("Open Story");
        // The loop gives up after the unhurried length, so a story that ignores clicks fails below
        // with almost no time saved.
        var started = _host.App.Time.Now;
        while (_host.PanelName == PanelNames.Story && _host.App.Time.Now < started + unhurried) _host.Click(new Vector2(5, 400));
        Assert.InRange(unhurried - (_host.App.Time.Now - started), 14.5, 15.5);
    }
}
