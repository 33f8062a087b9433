/*
 * Holds the unit IDs, timings and switches that the ad classes read through
 * ApplovinMediationService.Settings. The fields carry the stored values; the properties give the
 * Android ones neutral names and work out what follows from them, such as whether a fast unit is
 * in use. The properties cache nothing, so each reflects its field at the moment of reading.
 * UnitIds joins the fast and the main unit of a format into the ordered list from which its
 * rotation is built.
 */
using System.Text.Json.Serialization;
using Scopeward.Platform.Ads;
using TarnwickGames.AmbrixModule;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>
/// The MAX provider's settings. Times are seconds of real time, and 0 switches a time-out or a forced switch off.
/// A blank fast unit switches its format's rotation off. The iOS fields are part of the file and of remote configuration only.
/// </summary>
public sealed class ApplovinMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>The longest time-out or poll: five minutes, where the shipped ones are a few seconds.</summary>
    private const double LongestWait = 5 * 60;

    /// <summary>The longest that one unit keeps the screen before a forced switch.</summary>
    private const double LongestSwitchInterval = 60 * 60;

    public string _maxSdkKey = "";

    public string _androidBannerAdUnitID = "";
    public string androidFastBannerAdUnitId = "";
    public string _androidInterstitialAdUnitID = "";
    public string _androidFastInterstitialAdUnitId = "";
    public string _androidRewardedVideoAdUnitID = "";
    public string _androidFastRewardedVideoAdUnitId = "";
    public string _androidAppOpenAdUnitID = "";
    public string _androidMrecAdUnitID = "";
    /// <summary>
    /// How long the fast banner may hold back the other formats before BusinessBannerAd goes on
    /// without it. The declared range is 0 to 300.
    /// </summary>
    [RemoteSetting("androidFastBannerTimeout", Minimum = 0, Maximum = LongestWait)] public float androidFastBannerTimeout = 5;
    [RemoteSetting("androidBannerPlacement")] public ViewPosition androidBannerPlacement = ViewPosition.BottomCenter;
    [RemoteSetting("androidBannerVerticalOffset")] public int androidBannerVerticalOffset;
    /// <summary>
    /// How long the first interstitial unit may load alone before the rotation asks all its units
    /// to load. A load or a failure of that unit ends the wait earlier.
    /// </summary>
    [RemoteSetting("androidFirstInterstitialTimeout", Minimum = 0, Maximum = LongestWait)]
    public float _androidFirstInterstitialTimeout = 10;
    /// <summary>
    /// Once the selected unit has been the choice for this long, MultiFullScreenAd takes the
    /// elapsed seconds off its score. At 60, a unit worth 0.02 and chosen 75 seconds ago scores
    /// 0.02 - 75 = -74.98 and falls behind one worth 0.01.
    /// </summary>
    [RemoteSetting("androidInterstitialForceSwitchInterval", Minimum = 0, Maximum = LongestSwitchInterval)]
    public float _androidInterstitialForceSwitchInterval = 60;
    [RemoteSetting("androidFirstRewardedVideoTimeout", Minimum = 0, Maximum = LongestWait)]
    public float _androidFirstRewardedVideoTimeout = 10;
    /// <summary>
    /// The same rule as for interstitials with a longer turn: at 120, a unit chosen 119 seconds ago
    /// still keeps its full score.
    /// </summary>
    [RemoteSetting("androidRewardedVideoForceSwitchInterval", Minimum = 0, Maximum = LongestSwitchInterval)]
    public float _androidRewardedVideoForceSwitchInterval = 120;

    public string _iosBannerAdUnitID = "";
    public string iosFastBannerAdUnitId = "";
    public string _iosInterstitialAdUnitID = "";
    public string _iosFastInterstitialAdUnitId = "";
    public string _iosRewardedVideoAdUnitID = "";
    public string _iosFastRewardedVideoAdUnitId = "";
    public string _iosAppOpenAdUnitID = "";
    public string _iosMrecAdUnitID = "";
    [RemoteSetting("iosFastBannerTimeout", Minimum = 0, Maximum = LongestWait)] public float iosFastBannerTimeout = 5;
    [RemoteSetting("iosBannerPlacement")] public ViewPosition iosBannerPlacement = ViewPosition.BottomCenter;
    [RemoteSetting("iosBannerVerticalOffset")] public int iosBannerVerticalOffset;
    [RemoteSetting("iosFirstInterstitialTimeout", Minimum = 0, Maximum = LongestWait)] public float _iosFirstInterstitialTimeout = 10;
    [RemoteSetting("iosInterstitialForceSwitchInterval", Minimum = 0, Maximum = LongestSwitchInterval)]
    public float _iosInterstitialForceSwitchInterval = 60;
    [RemoteSetting("iosFirstRewardedVideoTimeout", Minimum = 0, Maximum = LongestWait)] public float _iosFirstRewardedVideoTimeout = 10;
    [RemoteSetting("iosRewardedVideoForceSwitchInterval", Minimum = 0, Maximum = LongestSwitchInterval)]
    public float _iosRewardedVideoForceSwitchInterval = 120;

    /// <summary>
    /// Gives the units time to load before MultipleBannerAd first compares them. With the defaults
    /// the checks fall at about 5, 15 and 25 seconds.
    /// </summary>
    [RemoteSetting("bannerInitialPollDelay", Minimum = 0, Maximum = LongestWait)] public float bannerInitialPollDelay = 5;
    [RemoteSetting("bannerRevenuePollInterval", Minimum = 0, Maximum = LongestWait)] public float bannerRevenuePollInterval = 10;
    /// <summary>
    /// Tested only when a check runs. With the defaults, a top-paying banner shown at 0 seconds is
    /// left alone at 5 and 15 and comes up for a forced switch at 25, not at 20.
    /// </summary>
    [RemoteSetting("bannerForceSwitchInterval", Minimum = 0, Maximum = LongestSwitchInterval)] public float bannerForceSwitchInterval = 20;
    [RemoteSetting("adaptiveBannerEnabled")] public bool AdaptiveBanner = true;
    [RemoteSetting("setAdjustIdAsApplovinUserId")] public bool SetAdjustIdAsUserId = true;
    public bool _isForChildren;
    public bool MuteAudio = true;
    public bool VerboseLogging;
    public bool FacebookAdapterAdded = true;
    public Color BannerBackgroundColor = Color.White;

    public string ApplicationID => _maxSdkKey;
    public bool IsChildApp => _isForChildren;
    public string AppOpenID => _androidAppOpenAdUnitID;
    public string MrecID => _androidMrecAdUnitID;

    public string BannerID => _androidBannerAdUnitID;
    /// <summary>
    /// Trimmed at each read, so a field of spaces gives an empty ID and UseFastBanner is false.
    /// </summary>
    public string FastBannerId => androidFastBannerAdUnitId.Trim();
    public bool UseFastBanner => FastBannerId != "";
    /// <summary>
    /// UnitIds trims both IDs and drops a repeat: fast " a" with main "b" gives a and b, while fast
    /// "b " with main "b" gives b alone. Each read builds a new list, so changing one does not
    /// touch the config.
    /// </summary>
    public List<string> BannerAdUnitIds => UnitIds(FastBannerId, BannerID);
    public float FastBannerTimeout => androidFastBannerTimeout;
    /// <summary>
    /// At 0 LoadFastBanner starts no timer, and the fast banner's Shown event is what ends its
    /// lead.
    /// </summary>
    public bool FastBannerTimeoutEnabled => FastBannerTimeout > 0;
    public ViewPosition BannerPlacement => androidBannerPlacement;
    public int BannerVerticalOffset => androidBannerVerticalOffset;
    /// <summary>
    /// The name differs from its field's only in the case of the first letter. Ignoring the
    /// property keeps the two from clashing in JSON where names are camel-cased or matched without
    /// regard to case; the next two are ignored for the same reason.
    /// </summary>
    [JsonIgnore] public float BannerInitialPollDelay => bannerInitialPollDelay;
    [JsonIgnore] public float BannerRevenuePollInterval => bannerRevenuePollInterval;
    [JsonIgnore] public float BannerForceSwitchInterval => bannerForceSwitchInterval;

    public string InterstitialID => _androidInterstitialAdUnitID;
    /// <summary>
    /// Decides whether BusinessInterstitialAd builds a rotation. It looks at the fast field alone,
    /// so a fast ID equal to the main one still gives a rotation, but of one unit.
    /// </summary>
    public bool UseInterstitialRevenueOptimization => !string.IsNullOrWhiteSpace(_androidFastInterstitialAdUnitId);
    public List<string> InterstitialAdUnitIds => UnitIds(_androidFastInterstitialAdUnitId, InterstitialID);
    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;
    /// <summary>
    /// At 0 the rotation sets no timer and leaves its opening phase only when the first unit loads
    /// or fails.
    /// </summary>
    public bool UseFirstInterstitialTimeout => FirstInterstitialTimeout > 0;
    public float InterstitialForceSwitchInterval => _androidInterstitialForceSwitchInterval;
    /// <summary>
    /// At 0 the rotation's rules carry null, so Score takes nothing off however long a unit has
    /// been the choice.
    /// </summary>
    public bool InterstitialForceSwitchEnabled => InterstitialForceSwitchInterval > 0;

    public string RewardedVideoID => _androidRewardedVideoAdUnitID;
    /// <summary>
    /// A null, empty or blank fast ID leads to a single UnitRewardedVideoAd instead of a rotation.
    /// </summary>
    public bool UseRewardedVideoRevenueOptimization => !string.IsNullOrWhiteSpace(_androidFastRewardedVideoAdUnitId);
    /// <summary>
    /// The order matters: MultiFullScreenAd loads the first unit alone to begin with and lets the
    /// earlier unit win a tie.
    /// </summary>
    public List<string> RewardedVideoAdUnitIds => UnitIds(_androidFastRewardedVideoAdUnitId, RewardedVideoID);
    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;
    public bool UseFirstRewardedVideoTimeout => FirstRewardedVideoTimeout > 0;
    public float RewardedVideoForceSwitchInterval => _androidRewardedVideoForceSwitchInterval;
    public bool RewardedVideoForceSwitchEnabled => RewardedVideoForceSwitchInterval > 0;

    /// <summary>The fast unit, if any, then the main one. Two objects on one unit would count every impression twice.</summary>
    private static List<string> UnitIds(string fast, string main) =>
        string.IsNullOrWhiteSpace(fast) || fast.Trim() == main.Trim() ? [main.Trim()] : [fast.Trim(), main.Trim()];
}
