using Scopeward.Engine.UI;

namespace Scopeward.Platform.Ads;

/// <summary>Where a banner or rectangle sits. The numbers are those of the settings and of remote configuration.</summary>
public enum ViewPosition { TopLeft, TopCenter, TopRight, Center, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>
/// A banner or rectangle unit. Its view loads when it is created, is on screen while it is both shown and loaded, pays for each ad
/// that gets there, and refreshes after a while on screen. Lengths are density-independent units.
/// </summary>
public sealed class ViewUnit : AdUnit
{
    public const float BannerHeight = 50;

    private static readonly Vector2[] Anchors =
        [new(0, 1), new(0.5f, 1), new(1, 1), new(0.5f), new(0, 0.5f), new(1, 0.5f), new(0, 0), new(0.5f, 0), new(1, 0)];

    private HouseAdPoster? _poster;
    private (Vector2 Anchor, Vector2 Offset) _place;
    private bool _isShown;
    private AdInfo? _paid;
    private Routine? _refresh;
    private float _secondsOnScreen;

    internal ViewUnit(AdNetwork network, AdFormat format, string id) : base(network, format, id) { }

    public override bool IsShowing => _isShown && IsReady;

    public Dictionary<string, string> ExtraParameters { get; } = [];

    /// <summary>Null for the format's own width, which for an adaptive banner is the window's.</summary>
    public float? Width { get; set; }

    public Color? Background { get; set; }

    private bool SpansWindow =>
        Format == AdFormat.Banner && Width is null && ExtraParameters.GetValueOrDefault("adaptive_banner") != "false";

    public void Create(ViewPosition position) =>
        Create(Anchors[(int)(Enum.IsDefined(position) ? position : ViewPosition.BottomCenter)], default);

    /// <param name="topLeft">From the top left of the window, with y down.</param>
    public void Create(Vector2 topLeft) => Create(new Vector2(0, 1), topLeft with { Y = -topLeft.Y });

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void Destroy()
    {
        CancelRequest();
        Ad = null;
        Hide();
        _poster?.Transform.Root.Object.Destroy();
        _poster = null;
    }

    private protected override void OnLoaded()
    {
        _secondsOnScreen = 0;
        SetShown(_isShown);
    }

    private void Create(Vector2 anchor, Vector2 offset)
    {
        _place = (anchor, offset * AdNetwork.UnitsPerPoint);
        Request();
    }

    private void SetShown(bool shown)
    {
        _isShown = shown;
        _refresh?.Stop();
        _poster?.Object.Active = IsShowing;
        if (!shown || Ad is not { } ad)
            return;

        Present(_poster ??= OpenPoster());
        if (!ReferenceEquals(_paid, ad))
            Pay(_paid = ad);
        _refresh = App.Current.Run(Refresh());
    }

    private HouseAdPoster OpenPoster()
    {
        var poster = AdNetwork.Open<Canvas>(Format.ToString()).Object.AllInChildren<HouseAdPoster>()[0];
        poster.Surface.Clicked += () =>
        {
            // A house ad has no page to open, so it is back at once.
            foreach (var notice in (AdNotice[])[AdNotice.Clicked, AdNotice.Expanded, AdNotice.Collapsed])
                Report(notice, Ad);
        };
        return poster;
    }

    private void Present(HouseAdPoster poster)
    {
        poster.ShowCreative(Creative);
        poster.Ground.Color = Background ?? poster.Ground.Color;

        var frame = poster.Widget;
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = _place.Anchor;
        frame.Position = _place.Offset;
        if (SpansWindow)
            (frame.AnchorMin, frame.AnchorMax, frame.Extent) =
                (_place.Anchor with { X = 0 }, _place.Anchor with { X = 1 }, frame.Extent with { X = 0 });
        else if (Width is { } width)
            frame.Width = width * AdNetwork.UnitsPerPoint;
    }

    // The time adds up over several turns on screen, since a rotation may never give one turn that is long enough.
    private IEnumerator<Wait> Refresh()
    {
        while (Network.Options.BannerRefresh > 0)
        {
            yield return Wait.Frame;
            _secondsOnScreen += App.Current.Time.RealDelta;
            if (_secondsOnScreen < Network.Options.BannerRefresh)
                continue;
            _secondsOnScreen = 0;
            Request();
        }
    }
}
