/*
 * Holds the Adjust settings and turns them into the options for the SDK. AdjustAnalyticsService
 * loads one instance, registers it with Ambrix, checks AppToken and then calls ToOptions as it
 * starts the SDK. Fields marked RemoteSetting carry the key of their remote value; since ToOptions
 * reads the fields when called, a value changed after that does not reach the options already
 * built.
 */
using Scopeward.Platform.Attribution;
using TarnwickGames.AmbrixModule;

namespace TarnwickGames.QuorrelModule;

/// <summary>The settings from which the Adjust SDK is configured.</summary>
public sealed class AdjustAnalyticsServiceConfig
{
    [RemoteSetting("adjustAndroidToken", true), Secret] public string androidAppToken = "";
    [RemoteSetting("adjustIosToken", true), Secret] public string iosAppToken = "";
    [RemoteSetting("adjustDeeplink", true)] public bool deeplink;
    [RemoteSetting("adjustLogLevel", true)] public AdjustLogLevel AdjustLogLevel = AdjustLogLevel.Suppress;
    /// <summary>
    /// The one setting here with no RemoteSetting key, so it comes from the loaded config or from
    /// this default.
    /// </summary>
    public AdjustEnvironment Environment = AdjustEnvironment.Production;
    [RemoteSetting("adjustEventBuffering", true)] public bool eventBuffering;
    [RemoteSetting("adjustSendInBackground", true)] public bool sendInBackground;
    [RemoteSetting("adjustLaunchDeferredDeeplink", true)] public bool launchDeferredDeeplink = true;
    [RemoteSetting("adjustNeedsCost", true)] public bool needsCost;
    [RemoteSetting("adjustCoppaCompliant", true)] public bool coppaCompliant;
    [RemoteSetting("adjustLinkMe", true)] public bool linkMe;
    [RemoteSetting("adjustDefaultTracker", true)] public string? defaultTracker;
    /// <summary>
    /// ToOptions passes the member's name in lower case, so renaming a member of the enum changes
    /// what the SDK receives.
    /// </summary>
    [RemoteSetting("adjustUrlStrategy", true)] public AdjustUrlStrategy urlStrategy;
    [RemoteSetting("adjustStartDelay", true, Minimum = 0)] public double startDelay;
    /// <summary>
    /// Together with info1 to info4 this forms AppSecret; ToOptions passes the five numbers by
    /// position, so their order matters.
    /// </summary>
    [RemoteSetting("adjustSecretId", true), Secret] public long secretId;
    [RemoteSetting("adjustInfo1", true), Secret] public long info1;
    [RemoteSetting("adjustInfo2", true), Secret] public long info2;
    [RemoteSetting("adjustInfo3", true), Secret] public long info3;
    [RemoteSetting("adjustInfo4", true), Secret] public long info4;
    [RemoteSetting("adjustPreinstallTracking", true)] public bool preinstallTracking;
    [RemoteSetting("adjustPreinstallFilePath", true)] public string? preinstallFilePath;
    [RemoteSetting("adjustPlayStoreKidsApp", true)] public bool playStoreKidsApp;
    [RemoteSetting("adjustIadInfoReading", true)] public bool iadInfoReading = true;
    [RemoteSetting("adjustAdServicesInfoReading", true)] public bool adServicesInfoReading = true;
    [RemoteSetting("adjustIdfaInfoReading", true)] public bool idfaInfoReading = true;
    [RemoteSetting("adjustSkAdNetworkHandling", true)] public bool skAdNetworkHandling = true;

    /// <summary>
    /// Both the check in Initialize and ToOptions read the token from here, so the value checked is
    /// the value sent.
    /// </summary>
    public string AppToken => androidAppToken;

    /// <summary>
    /// Builds new options on each call; StartSdk then adds the callbacks to them in a with
    /// expression.
    /// </summary>
    internal AdjustOptions ToOptions() => new()
    {
        AppToken = AppToken,
        Environment = Environment,
        LogLevel = AdjustLogLevel,
        SendInBackground = sendInBackground,
        EventBuffering = eventBuffering,
        LaunchDeferredDeeplink = launchDeferredDeeplink,
        DefaultTracker = defaultTracker,
        UrlStrategy = urlStrategy.ToString().ToLowerInvariant(),
        AppSecret = (secretId, info1, info2, info3, info4),
        StartDelay = startDelay,
        NeedsCost = needsCost,
        PreinstallTracking = preinstallTracking,
        PreinstallFilePath = preinstallFilePath,
        IadInfoReading = iadInfoReading,
        AdServicesInfoReading = adServicesInfoReading,
        IdfaInfoReading = idfaInfoReading,
        CoppaCompliant = coppaCompliant,
        PlayStoreKidsApp = playStoreKidsApp,
        LinkMe = linkMe,
        SkAdNetworkHandling = skAdNetworkHandling,
    };
}
