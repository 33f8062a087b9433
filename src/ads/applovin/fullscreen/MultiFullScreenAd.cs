using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>
/// Several full-screen units as one. The first loads alone to begin with; each show goes to the unit whose last ad was worth most,
/// unless that unit has been the choice for too long, and among the units holding a ready ad whenever one does.
/// </summary>
/// <param name="tag">How the log lines begin.</param>
/// <param name="title">The format's name in log lines.</param>
internal abstract class MultiFullScreenAd(FullScreenUnitAd[] units, string tag, string title, string timeoutContext, LoadHold hold)
    : AdProxy<FullScreenUnitAd>, IAdFullScreen, IApplovinAd
{
    private FullScreenUnitAd _selected = units[0];
    private DateTime? _switchedAt;
    private bool _initialized;

    public override bool Enabled => Array.Exists(units, unit => unit.Enabled);

    public override bool IsLoaded => Array.Exists(units, unit => unit.IsLoaded);

    public override bool IsLoading => Array.Exists(units, unit => unit.IsLoading);

    public override bool IsShowing => Array.Exists(units, unit => unit.IsShowing);

    private protected override FullScreenUnitAd Current => _selected;

    /// <summary>Times in seconds; null means never.</summary>
    protected abstract (float? FirstAdTimeout, float? ForceSwitchInterval, bool ReloadsOnClose) Rules { get; }

    protected abstract string PluralName { get; }

    public void Initialize()
    {
        Say(_initialized ? "Attempt to initialize already initialized ad instance" : "Initialize " + PluralName);
        if (_initialized)
            return;

        _initialized = true;
        foreach (var unit in units)
        {
            unit.Initialize();
            Relay(unit);
        }

        units[0].Loaded += ContinueAfterFirstAd;
        units[0].FailedToLoad += ContinueAfterFirstAd;
        Detail("Load request to {0} as first ad!", units[0]);
        units[0].Load();
        if (Rules.FirstAdTimeout is { } seconds)
        {
            TimeoutManager.Require().CreateContext(timeoutContext, seconds);
            TimeoutManager.Require().StartListeningForTimeout(timeoutContext, FirstAdTimeout);
        }
    }

    public void Load()
    {
        if (hold.Defers())
            return;
        foreach (var unit in units)
        {
            Detail("Load request made to {0}", unit);
            unit.Load();
        }
    }

    public void Show(string? adTag = null)
    {
        SelectAdByRevenue();
        Detail("Show request made to {0}", _selected);
        _selected.Show(adTag);
    }

    public void BlockLoad() => hold.Block();

    public void UnblockLoad() => hold.Release(Load);

    public override string ToString() => _selected.ToString();

    protected override void OnClosed(bool watched)
    {
        if (Rules.ReloadsOnClose)
            Load();
        base.OnClosed(watched);
    }

    protected override void Trace(string handler) => Say(handler);

    /// <summary>A line about a request to one unit, for a format that logs those.</summary>
    protected virtual void Detail(string format, FullScreenUnitAd unit) { }

    protected void Say(string format, params object?[] args) => Log.DebugFormat(tag + format, args);

    private void FirstAdTimeout()
    {
        Say("First {0} timeout. Continue...", title.ToLowerInvariant());
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Say("Continue after first ad...");
        units[0].Loaded -= ContinueAfterFirstAd;
        units[0].FailedToLoad -= ContinueAfterFirstAd;
        TimeoutManager.Require().StopListeningForTimeout(timeoutContext, FirstAdTimeout);
        Load();
    }

    // The best score wins among the units that hold a ready ad. Only when none does is the best unit of all taken: the wrapper
    // offers a show whenever any unit is ready, so sending it to a unit that is still reloading would fail while another could play.
    private void SelectAdByRevenue()
    {
        Say("Current {0} ad unit is {1}, ecpm: {2}", title, _selected.AdUnitId, _selected.Revenue);
        foreach (var unit in units)
            Say("{0} {1}, ecpm: {2}", title, unit.AdUnitId, unit.Revenue);

        var now = App.Current.Clock.UtcNow;
        var ranked = units.OrderByDescending(unit => Score(unit, now)).ToList(); // stable: the earlier unit wins a tie
        var best = ranked.FirstOrDefault() ?? _selected;
        if (!best.IsLoaded && ranked.Find(unit => unit.IsLoaded) is { } ready)
        {
            Say("{0} holds no ready ad, {1} does", best.AdUnitId, ready.AdUnitId);
            best = ready;
        }
        if (best != _selected || _switchedAt is null)
        {
            _switchedAt = now;
            Say("{0} switched to at: {1}", best.AdUnitId, now);
        }
        _selected = best;
        Say("Current {0} switched to \"{1}\"", title.ToLowerInvariant(), best.AdUnitId);
    }

    // Revenues are fractions of a dollar, so taking whole seconds off puts a unit below every other.
    private double Score(FullScreenUnitAd unit, DateTime now)
    {
        var elapsed = unit == _selected ? now - (_switchedAt ?? now) : TimeSpan.Zero;
        var overdue = Rules.ForceSwitchInterval is { } interval && elapsed.TotalSeconds >= interval;
        var score = unit.Revenue - (overdue ? elapsed.TotalSeconds : 0);
        Say("{0} - rev: {1} - time passed: {2} - score: {3}", unit.AdUnitId, unit.Revenue, elapsed, score);
        return score;
    }
}
