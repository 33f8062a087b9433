namespace Scopeward.Platform.Ads;

/// <summary>
/// Stands in for the ad mediation SDK, and serves our own house ads. It never answers inside a call, and it raises its events on
/// a thread of its own.
/// </summary>
public sealed class AdNetwork() : StandIn(Section)
{
    public const string Version = "6.1.2";

    /// <summary>Canvas units in one density-independent unit.</summary>
    internal const float UnitsPerPoint = 3;

    private const string Section = "ads";

    private readonly OrderedDictionary<(AdFormat, string), AdUnit> _units = [];
    private MediationDebugger? _debugger;

    public event Action<SdkConfiguration>? Initialized;

    /// <summary>The notices of all ad units.</summary>
    public event Action<AdReport>? Reported;

    public static AdNetwork Current => App.Current.Shared<AdNetwork>();

    public AdOptions Options { get; } = PlatformSettings.Current.Section<AdOptions>(Section);

    public string Key { get; set; } = "";
    public string? UserId { get; set; }
    public bool VerboseLogging { get; set; }
    public bool IsAgeRestricted { get; set; }
    public bool IsMuted { get; set; }
    public bool HasConsent { get; set; }
    public bool CreativeDebuggerEnabled { get; set; }

    /// <summary>Null until the start has ended.</summary>
    public SdkConfiguration? Configuration { get; private set; }

    public bool IsInitialized => Configuration is { Succeeded: true };

    /// <summary>Pixels in one density-independent unit.</summary>
    public float Density
    {
        get
        {
            var scale = App.Current.Screen.Size / Engine.UI.Canvas.ReferenceSize;
            return UnitsPerPoint * Math.Min(scale.X, scale.Y);
        }
    }

    public IEnumerable<AdUnit> Units => _units.Values;

    /// <summary>The full-screen ad that is showing, if one is.</summary>
    public FullScreenAdPage? Page { get; internal set; }

    /// <summary>A stream of its own, so that ads never change what a seed makes of the game.</summary>
    internal Chance Chance { get; } = new(App.Current.Settings.Seed);

    public void Initialize() => Answer(() =>
    {
        var region = PlatformSettings.Current.Region;
        var consent = Regions.IsEea(region) ? ConsentDialogState.Applies : ConsentDialogState.DoesNotApply;
        var configuration = Configuration = new SdkConfiguration(!Fails && Key != "", consent, Regions.Country(region));
        OffThread(() => Initialized?.Invoke(configuration));
    });

    public FullScreenUnit FullScreen(AdFormat format, string id) =>
        Unit(format, id, static (sdk, format, id) => new FullScreenUnit(sdk, format, id));

    public ViewUnit View(AdFormat format, string id) => Unit(format, id, static (sdk, format, id) => new ViewUnit(sdk, format, id));

    public void ShowMediationDebugger()
    {
        if (!_debugger.IsAlive())
            _debugger = Open<MediationDebugger>("Debugger");
    }

    internal static T Open<T>(string name) where T : Component => Show<T>("Ads/" + name);

    internal void Report(AdReport report) => App.Current.After(Wait.Frame, () =>
    {
        if (VerboseLogging)
            App.Current.Log.Info(report.ToString());
        OffThread(() => Reported?.Invoke(report));
    });

    private T Unit<T>(AdFormat format, string id, Func<AdNetwork, AdFormat, string, T> create) where T : AdUnit =>
        (T)(_units.TryGetValue((format, id), out var unit) ? unit : _units[(format, id)] = create(this, format, id));
}
