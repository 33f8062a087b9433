/*
 * Holds the switches, caps, thresholds and event names of the ads module, grouped by format, with
 * the switches shared by the formats after them. A field's initial value applies unless a remote
 * value under the key in its attribute replaces it. The RevenueEvents properties join the three
 * lists of a format, and RevenueEventNames collects the names from all of them. Zellary reads the
 * load switches, the rewarded cap, the tester list and the no-ads item from here.
 */
using TarnwickGames.AmbrixModule;
using TarnwickGames.KettrinModule;
using static TarnwickGames.AmbrixModule.RemoteSettingAttribute.Parser;

namespace TarnwickGames.ZellaryModule;

/// <summary>
/// The ads module's settings. Caps are in seconds, eCPM thresholds in US dollars per thousand impressions, and cumulative
/// thresholds in US cents. Nobody caches them, so a remote value takes effect at the next read.
/// </summary>
public sealed class ZellaryConfig : ModuleConfig
{
    /// <summary>A day. The next show time that a cap sets outlasts the launch, so a larger cap would hold the ads back as long.</summary>
    private const int LongestCap = 24 * 60 * 60;

    /// <summary>The inventory item whose owner sees no ads but rewarded ones; empty when the game sells none.</summary>
    public string NoAdsItemId = "";

    /// <summary>
    /// Read once the provider is ready, and passed over when the player owns the no-ads item.
    /// </summary>
    [RemoteSetting("autoLoadBannerAfterInit")] public bool AutoLoadBannerAfterInit = true;
    [RemoteSetting("autoShowBannerAfterLoad")] public bool AutoShowBannerAfterLoad = true;

    /// <summary>
    /// An impression's eCPM is its revenue times 1000, so 100, 500 and 1000 stand for single
    /// impressions worth $0.10, $0.50 and $1.00. The list is nullable because a JSON null can
    /// replace it.
    /// </summary>
    [RemoteSetting("bannerEcpmEventThresholds", parser: JSON)]
    public List<int>? BannerEcpmEventThresholds = [100, 500, 1000];

    /// <summary>
    /// In cents of summed revenue, not eCPM: 50, 100 and 200 are $0.50, $1.00 and $2.00.
    /// </summary>
    [RemoteSetting("bannerCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int>? BannerCumulativeRevenueEventThresholds = [50, 100, 200];

    /// <summary>
    /// Event names, not amounts. Empty by default here and for the rectangle, while the full-screen
    /// formats start with one name.
    /// </summary>
    [RemoteSetting("customBannerRevenueEventsToFirebase", parser: JSON)]
    public List<string>? CustomBannerRevenueEventsToFirebase = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")] public bool AutoLoadInterstitialAfterInit = true;
    [RemoteSetting("autoLoadInterstitialAfterClose")] public bool AutoLoadInterstitialAfterClose = true;
    /// <summary>
    /// The range runs from 0 to 86400 seconds, as for the other caps, and the default of 0 asks for
    /// no wait.
    /// </summary>
    [RemoteSetting("firstInterstitialShowCap", Minimum = 0, Maximum = LongestCap)] public int FirstInterstitialShowCap;
    /// <summary>
    /// Counted from the close of a rewarded video: Zellary adds it to the current time and moves
    /// the interstitial's next show time there if that is later.
    /// </summary>
    [RemoteSetting("rewardedVideoInterstitialCap", Minimum = 0, Maximum = LongestCap)] public int RewardedVideoInterstitialCap;
    [RemoteSetting("interstitialShowCap", Minimum = 0, Maximum = LongestCap)] public int InterstitialShowCap;

    [RemoteSetting("interstitialEcpmEventThresholds", parser: JSON)]
    public List<int>? InterstitialEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("interstitialCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int>? InterstitialCumulativeRevenueEventThresholds = [50, 100, 200];

    /// <summary>
    /// A name listed here also appears under other formats, so the same event can come from several
    /// of them.
    /// </summary>
    [RemoteSetting("customInterstitialRevenueEventsToFirebase", parser: JSON)]
    public List<string>? CustomInterstitialRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>
    /// Applies to owners of the no-ads item as well, unlike the load switches of the other formats.
    /// </summary>
    [RemoteSetting("autoLoadRewardedVideoAfterInit")] public bool AutoLoadRewardedVideoAfterInit = true;
    [RemoteSetting("autoLoadRewardedVideoAfterClose")] public bool AutoLoadRewardedVideoAfterClose = true;

    /// <summary>
    /// The remote key has no "Event" in it, unlike the field and the keys of the other formats, so
    /// it can't be derived from the field name.
    /// </summary>
    [RemoteSetting("rewardedVideoEcpmThresholds", parser: JSON)]
    public List<int>? RewardedVideoEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("rewardedVideoCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int>? RewardedVideoCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customRewardedVideoRevenueEventsToFirebase", parser: JSON)]
    public List<string>? CustomRewardedVideoRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>
    /// The only load-after-init switch that starts off; an app-open ad is loaded at startup only if
    /// this is turned on.
    /// </summary>
    [RemoteSetting("autoLoadAppOpenAfterInit")] public bool AutoLoadAppOpenAfterInit;
    [RemoteSetting("autoLoadAppOpenAfterClose")] public bool AutoLoadAppOpenAfterClose = true;
    [RemoteSetting("firstAppOpenShowCap", Minimum = 0, Maximum = LongestCap)] public int FirstAppOpenShowCap;
    [RemoteSetting("appOpenShowCap", Minimum = 0, Maximum = LongestCap)] public int AppOpenShowCap;

    [RemoteSetting("appOpenEcpmEventThresholds", parser: JSON)]
    public List<int>? AppOpenEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("appOpenCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int>? AppOpenCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customAppOpenRevenueEventsToFirebase", parser: JSON)]
    public List<string>? CustomAppOpenRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadMrecAfterInit")] public bool AutoLoadMrecAfterInit = true;

    /// <summary>
    /// The same scale as the other eCPM lists: the last step, 1000, is an impression worth $1.00.
    /// </summary>
    [RemoteSetting("mrecEcpmEventThresholds", parser: JSON)]
    public List<int>? MrecEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("mrecCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int>? MrecCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customMrecRevenueEventsToFirebase", parser: JSON)]
    public List<string>? CustomMrecRevenueEventsToFirebase = [];

    /// <summary>Whether an impression reports every eCPM threshold that it reaches, or only the highest.</summary>
    [RemoteSetting("cumulativeEcpmEvents")] public bool CumulativeEcpmEvents = true;

    /// <summary>
    /// On the eCPM scale, 2500 is an impression worth $2.50.
    /// </summary>
    [RemoteSetting("maxEcpmThreshold")] public int MaxEcpmThreshold = 2500;
    [RemoteSetting("sendEcpmEventsToAdjust")] public bool SendEcpmEventsToAdjust = true;
    /// <summary>
    /// The only one of the six send switches that starts off; the matching Firebase switch below
    /// starts on.
    /// </summary>
    [RemoteSetting("sendAdRevenueEventsToAdjust")] public bool SendAdRevenueEventsToAdjust;
    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")] public bool SendCumulativeRevenueEventsToAdjust = true;
    [RemoteSetting("sendEcpmEventsToFirebase")] public bool SendEcpmEventsToFirebase = true;
    [RemoteSetting("sendAdRevenueEventsToFirebase")] public bool SendAdRevenueEventsToFirebase = true;
    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")] public bool SendCumulativeRevenueEventsToFirebase = true;
    [RemoteSetting("openMediationDebuggerOnTestDevices")] public bool OpenMediationDebuggerOnTestDevices;

    /// <summary>
    /// Null until a remote list arrives, which the tester check treats as an empty list. An
    /// advertising id has to match an entry exactly, including case.
    /// </summary>
    [RemoteSetting("adsTestDevices", parser: JSON)]
    public string[]? TestDeviceIds;

    [RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>
    /// Looked up at each read, so a changed id counts at once. Null means that there is no such
    /// item, and Zellary then treats the player as not owning it.
    /// </summary>
    public Item? NoAdsItem => ItemDatabase.Find<Item>(NoAdsItemId);

    /// <summary>Every event that these settings can give rise to; the analytics event table must hold them all.</summary>
    public IEnumerable<string> RevenueEventNames() =>
        new[] { BannerRevenueEvents, InterstitialRevenueEvents, RewardedVideoRevenueEvents, AppOpenRevenueEvents, MrecRevenueEvents }
            .SelectMany(format => format.Names());

    /// <summary>
    /// Built anew at each read from the current lists, so a remote change is picked up without a
    /// reset. The lists go in the order eCPM, cumulative, custom; the first two have the same type,
    /// so the compiler won't notice a swap.
    /// </summary>
    internal RevenueEvents BannerRevenueEvents =>
        new(BannerEcpmEventThresholds, BannerCumulativeRevenueEventThresholds, CustomBannerRevenueEventsToFirebase);

    internal RevenueEvents InterstitialRevenueEvents =>
        new(InterstitialEcpmEventThresholds, InterstitialCumulativeRevenueEventThresholds, CustomInterstitialRevenueEventsToFirebase);

    internal RevenueEvents RewardedVideoRevenueEvents =>
        new(RewardedVideoEcpmEventThresholds, RewardedVideoCumulativeRevenueEventThresholds, CustomRewardedVideoRevenueEventsToFirebase);

    internal RevenueEvents AppOpenRevenueEvents =>
        new(AppOpenEcpmEventThresholds, AppOpenCumulativeRevenueEventThresholds, CustomAppOpenRevenueEventsToFirebase);

    /// <summary>
    /// A new format needs a property like this one and a place in RevenueEventNames, or its events
    /// will be missing from the names that the analytics table is checked against.
    /// </summary>
    internal RevenueEvents MrecRevenueEvents =>
        new(MrecEcpmEventThresholds, MrecCumulativeRevenueEventThresholds, CustomMrecRevenueEventsToFirebase);
}
