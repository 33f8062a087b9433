/*
 * Rotates a set of banner units behind one banner object. Initialize prepares the units, relays
 * their events and starts SelectBanners, which calls SelectAdByRevenue after a first delay and
 * then at each poll. That method compares the loaded units and may hand over to SwitchTo, which
 * swaps what is on screen only if the selected unit is showing. Present stamps the time of each
 * show in _lastShown, from which the forced switch is worked out.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>
/// Several banner units as one. It keeps selected the loaded unit whose last ad paid most, and gives another a turn when one has
/// been on screen too long. It raises the events of all its units, selected or not.
/// </summary>
internal sealed class MultipleBannerAd : AdProxy<UnitBannerAd>, IAdPartialScreen, IDisposable
{
    private readonly List<UnitBannerAd> _units;
    /// <summary>
    /// Initialize gives every unit an entry, which must exist before SecondsSinceShown or a
    /// selection reads it.
    /// </summary>
    private readonly Dictionary<UnitBannerAd, DateTime> _lastShown = [];
    private UnitBannerAd _selected;
    /// <summary>
    /// The tag of the latest Show, reused when a switch presents another unit.
    /// </summary>
    private string? _adTag;

    public MultipleBannerAd(List<string> adUnitIds)
    {
        // Distinct keeps a unit that turns up twice from being loaded and relayed twice.
        _units = [.. adUnitIds.Select(UnitBannerAd.New).Distinct()];
        // A unit that is already on screen is taken over as the selected one. Otherwise the first
        // is used, so the ID list must not be empty.
        _selected = _units.Find(unit => unit.IsShowing) ?? _units[0];
    }

    public bool IsDestroyed => _selected.IsDestroyed;

    private protected override UnitBannerAd Current => _selected;

    public void Initialize()
    {
        Say("Initialize");
        foreach (var unit in _units)
        {
            unit.Initialize();
            // Counts as a show, so a unit that has never been on screen has a time to compare.
            _lastShown[unit] = App.Current.Clock.UtcNow;
            Relay(unit);
        }
        // Each call starts its own endless loop, so Initialize should run once per object.
        SelectBanners().Start();
    }

    public void Load() => _units.ForEach(unit => unit.Load());

    public void Show(string? adTag = null)
    {
        Say("Show selected banner: {0}", _selected.AdUnitId);
        _adTag = adTag;
        Present(_selected);
    }

    public void Hide() => _units.FindAll(unit => unit.IsShowing).ForEach(unit => unit.Hide());

    public void Destroy() => _units.ForEach(unit => unit.Destroy());

    public void Dispose() => _units.ForEach(unit => unit.Dispose());

    private static void Say(string format, params object?[] args) => Log.DebugFormat("[MULTIBANNERAD] " + format, args);

    private IEnumerator<Wait> SelectBanners()
    {
        Say(
            "Start select banner routine with initial delay of {0} and poll interval of {1}",
            Settings.BannerInitialPollDelay, Settings.BannerRevenuePollInterval);
        yield return Wait.RealSeconds(Settings.BannerInitialPollDelay);
        Say("Initial select ad call");
        while (true)
        {
            SelectAdByRevenue();
            Say("Waiting {0} seconds...", Settings.BannerRevenuePollInterval);
            yield return Wait.RealSeconds(Settings.BannerRevenuePollInterval);
            Say("POLL!");
        }
    }

    private void SelectAdByRevenue()
    {
        // A selected unit that is not loaded drops out here, and the best loaded one then replaces
        // it.
        var loaded = _units.FindAll(unit => unit.IsLoaded);
        // The sort is stable, so on equal revenue the unit earlier in the list wins.
        var ranked = loaded.OrderByDescending(unit => unit.Revenue).ToList();
        Say("Current banner ad unit is {0}, ecpm: {1}", _selected.AdUnitId, _selected.Revenue);
        foreach (var unit in ranked)
            Say("Banner {0}, ecpm: {1}, seconds since switch: {2}", unit.AdUnitId, unit.Revenue, SecondsSinceShown(unit));

        // Suppose A pays 0.002 and B 0.004, both loaded. With A selected, B takes over at once.
        // Once B has been up for the full interval, the unit shown longest ago gets a turn, here
        // A; at the next poll B ranks first again and returns.
        if (ranked.Count == 0)
            Say("Empty selection, skip");
        else if (ranked[0] != _selected)
            SwitchTo(ranked[0]);
        else if (SecondsSinceShown(_selected) < Settings.BannerForceSwitchInterval)
            Say("Current banner selected, skipping...");
        else
            ForceSwitchTo(loaded.MinBy(unit => _lastShown[unit]) ?? _selected);
    }

    private void ForceSwitchTo(UnitBannerAd unit)
    {
        Say(
            "Banner {0} has been shown for over {1}, forcing switch and selecting the ad that hasn't been shown for the longest time...",
            _selected.AdUnitId, Settings.BannerForceSwitchInterval);
        Say("Banner {0} was last shown {1} seconds ago. Selecting...", unit.AdUnitId, SecondsSinceShown(unit));
        SwitchTo(unit);
    }

    private void SwitchTo(UnitBannerAd unit)
    {
        Say("Banner \"{0}\" (was showing: {1}) will be switched with \"{2}\"", _selected.AdUnitId, _selected.IsShowing, unit.AdUnitId);
        // When the banner is hidden only the selection changes: nothing appears, and no show time
        // is stamped until Show is called.
        if (_selected.IsShowing)
        {
            Say("Hide \"{0}\" and show \"{1}\"", _selected.AdUnitId, unit.AdUnitId);
            _selected.Hide();
            Present(unit);
        }
        _selected = unit;
        Say("Current banner switched to \"{0}\"", unit.AdUnitId);
    }

    /// <summary>
    /// Show and SwitchTo both go through here, so the tag and the time stamp cannot be left out.
    /// </summary>
    private void Present(UnitBannerAd unit)
    {
        unit.Show(_adTag);
        _lastShown[unit] = App.Current.Clock.UtcNow;
    }

    private double SecondsSinceShown(UnitBannerAd unit) => (App.Current.Clock.UtcNow - _lastShown[unit]).TotalSeconds;
}
