using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>One banner unit.</summary>
internal sealed class UnitBannerAd : ViewUnitAd, IDisposable
{
    private const string Tag = "[UNITBANNERAD]";

    private UnitBannerAd(string adUnitId) : base(AdFormat.Banner, Tag + " OnBannerAd") => AdUnitId = adUnitId;

    public override string AdUnitId { get; }

    /// <summary>The one object of this ad unit.</summary>
    public static UnitBannerAd New(string adUnitId)
    {
        var cache = App.Current.Shared<Dictionary<string, UnitBannerAd>>();
        var id = adUnitId.Trim();
        return cache.GetValueOrDefault(id) ?? (cache[id] = new UnitBannerAd(id));
    }

    public override void Initialize()
    {
        LogInitialize(Tag, "banner");
        base.Initialize();
    }

    public override void Show(string? adTag = null)
    {
        Say("Attempt to show banner");
        base.Show(adTag);
    }

    public override void Hide()
    {
        Say("Hide banner");
        base.Hide();
    }

    public override void Destroy()
    {
        Say("Destroy banner");
        base.Destroy();
    }

    public void Dispose()
    {
        Hide();
        Destroy();
        Unsubscribe();
    }

    protected override void LogInvalidId() => Log.Info($"{Tag} Banner ID is invalid ({AdUnitId})");

    protected override void CreateView()
    {
        Say("Will create and load banner");
        if (Settings.BannerVerticalOffset == 0)
            View.Create(Settings.BannerPlacement);
        else
            CreateAtOffset(Settings.BannerVerticalOffset);

        if (!Settings.AdaptiveBanner)
            View.ExtraParameters["adaptive_banner"] = "false";
        View.Background = Settings.BannerBackgroundColor;
        View.CustomData = ExtraParameters;
        Say("Created banner, loading");
    }

    protected override void Handle(AdReport report)
    {
        if (report.Notice == AdNotice.RevenuePaid)
            RevenueData = new AdRevenueDTO();
        base.Handle(report);
    }

    protected override void LogNotice(AdReport report)
    {
        if (report.Notice == AdNotice.Expanded)
            App.Current.Log.Info($"{Tag} OnBannerAdExpanded: {AdUnitId}");
        else
            LogNotice(report, LogLevel.Info);
    }

    /// <summary>
    /// Places the banner by its top edge, in the SDK's units with y down. The offset moves a top banner down from the top edge, a
    /// bottom banner up from the bottom edge, and the middle of a middle banner down from the middle of the screen.
    /// </summary>
    /// <param name="pixels">Screen pixels.</param>
    private void CreateAtOffset(int pixels)
    {
        var screen = App.Current.Screen.Size;
        var width = screen.X / Sdk.Density;
        var y = Settings.BannerPlacement switch
        {
            <= ViewPosition.TopRight => pixels / Sdk.Density,
            >= ViewPosition.BottomLeft => (screen.Y - pixels) / Sdk.Density - ViewUnit.BannerHeight,
            _ => (screen.Y / 2 + pixels) / Sdk.Density - ViewUnit.BannerHeight / 2,
        };
        View.Create(new Vector2(0, y));
        View.Width = width;
    }

    private void Say(string what) => Log.Info($"{Tag} {what}: {AdUnitId}");
}
