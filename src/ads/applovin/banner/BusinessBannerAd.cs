/*
 * Gives the ads module one banner while the object behind it changes. Load on a fast banner goes
 * through LoadFastBanner, which holds the other formats and waits for the Shown event or the
 * time-out. Either one leads to OnContinueAfterFastBanner, which releases the formats, makes the
 * rotation current and loads it. Events reach subscribers only from the object being relayed, so
 * each change of _current must move the relay too.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>
/// The provider's banner. With a fast unit, that unit loads first and alone, while the other formats are held, until it shows or
/// a time-out passes; from then on the banner is the rotation. Without one it is simply the main unit.
/// </summary>
internal sealed class BusinessBannerAd : AdProxy<IAdPartialScreen>, IAdPartialScreen
{
    /// <summary>
    /// The key that ties creating, starting and stopping the timer together; all three must use the
    /// same one.
    /// </summary>
    private const string FastBannerTimeoutContext = "FastBannerTimeout";

    private readonly UnitBannerAd _defaultBanner = UnitBannerAd.New(Settings.BannerID);
    private readonly UnitBannerAd? _fastBanner = Settings.UseFastBanner ? UnitBannerAd.New(Settings.FastBannerId) : null;
    private readonly MultipleBannerAd _multiBanner = new(Settings.BannerAdUnitIds);
    private IAdPartialScreen _current;
    /// <summary>
    /// The tag of the latest Show, kept so that the rotation can be shown under it later without a
    /// new request.
    /// </summary>
    private string? _adTag;
    /// <summary>
    /// Set only when the rotation could not be shown at once; MultiBannerOnLoadedAfterFastBanner
    /// reads it to decide whether to show.
    /// </summary>
    private bool _fastBannerWasShowing;

    public BusinessBannerAd()
    {
        _current = _fastBanner ?? _defaultBanner;
        Say("Set {0} BANNER as current banner", _fastBanner is null ? "DEFAULT" : "FAST");
    }

    public bool IsDestroyed => _current.IsDestroyed;

    private protected override IAdPartialScreen Current => _current;

    private static IEnumerable<IApplovinAd> OtherFormats => ApplovinMediationService.Instance.HoldableFormats;

    public void Initialize()
    {
        Say("Initialize all banners");
        _current.Initialize();
        Relay(_current);
        Say("Registered events to current banner");
    }

    public void Load()
    {
        // Without this guard a repeated call would hold the other formats again and set up the
        // timer anew.
        if (_current.IsLoading || _current.IsLoaded)
            return;

        if (_current == _fastBanner)
        {
            LoadFastBanner();
            return;
        }
        Say("Load request made! Current banner is not fast banner");
        _current.Load();
    }

    public void Show(string? adTag = null)
    {
        Say("Request to show current banner with tag {0}", adTag);
        _adTag = adTag;
        _current.Show(adTag);
    }

    public void Hide()
    {
        Say("Request to hide current banner");
        _current.Hide();
    }

    /// <summary>Announces the end once, after the last unit has gone, so that a subscriber can load a new banner straight away.</summary>
    public void Destroy()
    {
        // The relay is cut so that the ends of single units stay inside. It is restored before
        // OnDestroyed, because a subscriber may load again at once and needs the events of that
        // load.
        StopRelaying(_current);
        _multiBanner.Destroy();
        Relay(_current);
        OnDestroyed();
    }

    private static void Say(string format, params object?[] args) => Log.DebugFormat("[BANNERBUSINESS] " + format, args);

    private void LoadFastBanner()
    {
        Say("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription even if an earlier load never got as far as showing.
        _current.Shown -= OnContinueAfterFastBanner;
        _current.Shown += OnContinueAfterFastBanner;
        _current.Load();
        foreach (var ad in OtherFormats)
            ad.BlockLoad();

        if (Settings.FastBannerTimeoutEnabled)
        {
            TimeoutManager.Require().CreateContext(FastBannerTimeoutContext, Settings.FastBannerTimeout);
            TimeoutManager.Require().StartListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        }
    }

    private void OnFastBannerTimeout()
    {
        Say("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    /// <summary>
    /// Reached from the Shown event or the timer, whichever comes first, and it unhooks both. If
    /// the banner shows after 2 of 5 seconds, the time-out no longer brings control here.
    /// </summary>
    private void OnContinueAfterFastBanner()
    {
        // Kept in a local because SwitchToRotation replaces _current, while the checks below still
        // concern the fast banner.
        var fast = _current;
        fast.Shown -= OnContinueAfterFastBanner;
        TimeoutManager.Require().StopListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        // Releasing a hold also starts the load that was asked for meanwhile.
        foreach (var ad in OtherFormats)
            ad.UnblockLoad();
        Say("Fast banner loaded or timed out, unblocking other ad types");

        SwitchToRotation();
        if (fast.IsDestroyed)
            return; // destroyed while it loaded, perhaps because the player has just bought the ads away

        if (_multiBanner.IsLoaded && Zellary.RequireConfig().AutoShowBannerAfterLoad)
        {
            _multiBanner.Show(_adTag);
        }
        else
        {
            _fastBannerWasShowing = fast.IsShowing;
            _multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;
        }
        // Called after the subscription above, so that a Loaded event raised during the call is
        // not missed.
        _multiBanner.Load();
        Say("Multi banner load request.");
    }

    private void SwitchToRotation()
    {
        // The old relay ends before the new one starts; otherwise subscribers would hear from the
        // fast banner and the rotation together.
        StopRelaying(_current);
        SayCurrent("Unregister");
        _current = _multiBanner;
        Say("Switch to mutli banner");
        Relay(_multiBanner);
        Say("Register multi banner");
        _multiBanner.Initialize();
        Say("Initialize multi banner");
    }

    /// <summary>
    /// Runs once, then unhooks itself. If the fast banner was not showing and automatic showing is
    /// off, the loaded rotation stays hidden until Show is called.
    /// </summary>
    private void MultiBannerOnLoadedAfterFastBanner()
    {
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        if (!_fastBannerWasShowing && !Zellary.RequireConfig().AutoShowBannerAfterLoad)
            return;
        _multiBanner.Show(_adTag);
        SayCurrent("Show");
    }

    private void SayCurrent(string verb) => Say(
        "{0} current banner (fast: {1}, multi: {2}, default: {3})",
        verb, _current == _fastBanner, _current == _multiBanner, _current == _defaultBanner);
}
