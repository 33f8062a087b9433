using System.Text.Json.Serialization;

namespace Scopeward.Platform.Attribution;

/// <summary>How much the SDK logs.</summary>
public enum AdjustLogLevel { Verbose, Info, Error, Suppress }

/// <summary>Whether events count as real.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>Which of the service's endpoints the SDK talks to.</summary>
public enum AdjustUrlStrategy { Default, Europe, UnitedStates }

/// <summary>What the Adjust SDK is started with. The token and the secret are kept out of the outbox.</summary>
public sealed record AdjustOptions
{
    [JsonIgnore] public string AppToken { get; init; } = "";
    [JsonIgnore] public (long Id, long Info1, long Info2, long Info3, long Info4) AppSecret { get; init; }

    public AdjustEnvironment Environment { get; init; }
    public AdjustLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public string? DefaultTracker { get; init; }
    public string? UrlStrategy { get; init; }
    public double StartDelay { get; init; }
    public bool NeedsCost { get; init; }
    public bool PreinstallTracking { get; init; }
    public string? PreinstallFilePath { get; init; }
    public bool IadInfoReading { get; init; }
    public bool AdServicesInfoReading { get; init; }
    public bool IdfaInfoReading { get; init; }
    public bool CoppaCompliant { get; init; }
    public bool PlayStoreKidsApp { get; init; }
    public bool LinkMe { get; init; }
    public bool SkAdNetworkHandling { get; init; }

    [JsonIgnore] public Action<string>? Log { get; init; }
    [JsonIgnore] public Action<AdjustEventResult>? EventTracked { get; init; }
    [JsonIgnore] public Action<AdjustEventResult>? EventFailed { get; init; }
    [JsonIgnore] public Action<string?>? DeferredDeeplink { get; init; }
    [JsonIgnore] public Action<AdjustAttribution>? AttributionChanged { get; init; }
}
