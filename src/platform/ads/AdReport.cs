namespace Scopeward.Platform.Ads;

/// <summary>The kinds of ad that the SDK serves.</summary>
public enum AdFormat { Banner, Mrec, Interstitial, Rewarded, AppOpen }

/// <summary>What the SDK can say about an ad unit.</summary>
public enum AdNotice { Loaded, LoadFailed, Displayed, FailedToDisplay, Clicked, ReceivedReward, Hidden, RevenuePaid, Expanded, Collapsed }

/// <summary>One notice about one ad unit, with whatever details go with it.</summary>
public sealed record AdReport(
    AdFormat Format, string UnitId, AdNotice Notice, AdInfo? Ad = null, AdError? Error = null, string? Reward = null);

/// <summary>An ad that has loaded.</summary>
/// <param name="Revenue">US dollars that one impression of it pays.</param>
public sealed record AdInfo(
    string UnitId, string Format, string Network, string NetworkPlacement, string Placement, string CreativeId, double Revenue,
    long LatencyMilliseconds);

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NoFill = new(204, "No ad is available for this unit.");
    public static readonly AdError NoNetwork = new(-1009, "The device is offline.");
    public static readonly AdError NotStarted = new(-5001, "The SDK has not started.");
    public static readonly AdError AlreadyShowing = new(-23, "Another ad is on screen.");
    public static readonly AdError NotReady = new(-24, "No ad is ready.");
    public static readonly AdError DisplayFailed = new(-4205, "The ad could not be displayed.");
}

/// <summary>How the SDK's start ended.</summary>
public sealed record SdkConfiguration(bool Succeeded, ConsentDialogState ConsentDialog, string CountryCode);

/// <summary>Whether the player's region calls for a consent dialog.</summary>
public enum ConsentDialogState { Applies, DoesNotApply }

/// <summary>The SDK's names for its formats.</summary>
public static class AdFormats
{
    public static string Label(this AdFormat format) => format == AdFormat.Interstitial ? "INTER" : format.ToString().ToUpperInvariant();
}
