/*
 * Holds, for each ad format, one switch for whether its load succeeds, another for whether its
 * show does, and a load delay. These are mutable fields, so an instance can be changed after it is
 * built, whereas the identifiers are init-only. As it stands, a new instance plays out a success
 * everywhere, with loads set to take three seconds.
 */
namespace TarnwickGames.ZellaryModule.Dummy;

/// <summary>The outcomes that the dummy provider plays out. Delays are in seconds.</summary>
public sealed class DummyMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    public bool InitializeSuccessfully = true;
    public bool GiveRewardAfterRewardedVideo = true;

    public bool LoadBannerSuccessfully = true;
    public bool ShowBannerSuccessfully = true;
    public int LoadBannerDelay = 3;

    public bool LoadInterstitialSuccessfully = true;
    public bool ShowInterstitialSuccessfully = true;
    public int LoadInterstitialDelay = 3;

    public bool LoadRewardedVideoSuccessfully = true;
    public bool ShowRewardedVideoSuccessfully = true;
    public int LoadRewardedVideoDelay = 3;

    public bool LoadAppOpenSuccessfully = true;
    public bool ShowAppOpenSuccessfully = true;
    public int LoadAppOpenDelay = 3;

    public bool LoadMrecSuccessfully = true;
    public bool ShowMrecSuccessfully = true;
    public int LoadMrecDelay = 3;

    /// <summary>
    /// Starts out empty instead of null, so a config may leave out the identifiers of formats it
    /// does not use.
    /// </summary>
    public string ApplicationID { get; init; } = "";
    public string BannerID { get; init; } = "";
    public string InterstitialID { get; init; } = "";
    public string RewardedVideoID { get; init; } = "";
    public string AppOpenID { get; init; } = "";
    public string MrecID { get; init; } = "";
    public bool IsChildApp { get; init; }
}
