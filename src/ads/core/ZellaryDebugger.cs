/*
 * Shows the live state of the five ad formats on a debug page and lets a tester load, show, hide
 * or destroy their ads. InitializeRequiredParameters subscribes to each ad and keeps its latest
 * load and revenue records in two dictionaries, which the rows added by Records look up on each
 * read. InitializeOptionalParameters passes each wrapper to Section, which places its rows and
 * buttons at fixed offsets from the format's base number. Rows hold getters, not values, so they
 * follow later changes. The Show buttons share one _testTag.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace TarnwickGames.ZellaryModule;

/// <summary>The ads module's debug page: a section for each format, numbered in hundreds, and then the reporting switches.</summary>
public sealed class ZellaryDebugger : ModuleDebugger<ZellaryDebugger, Zellary, ZellaryConfig>
{
    /// <summary>
    /// Latest record per ad, replaced at each event. An ad without an entry has had no such event
    /// since the subscription, and its rows then read null.
    /// </summary>
    private readonly Dictionary<IAd, AdDTO> _loads = [];
    private readonly Dictionary<IAd, AdRevenueDTO> _revenues = [];
    private string? _testTag;

    private static ZellaryConfig Config => Zellary.RequireConfig();

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The row exists only if a service is registered by the time this runs. It is labelled
        // with the runtime type's name and stays bound to that instance.
        if (Zellary.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
        AddRequiredView("NoAds", () => Zellary.NoAds, null, int.MinValue + 6);

        // The same objects must later reach Section, because Records uses the ad as the dictionary
        // key. The loop variable is new in each pass, so each handler stores under its own ad.
        foreach (var ad in (IAd[])[Zellary.Banner, Zellary.Interstitial, Zellary.RewardedVideo, Zellary.AppOpen, Zellary.Mrec])
        {
            ad.AdDataObtained += data => _loads[ad] = data;
            ad.RevenueDataObtained += (_, revenue) => _revenues[ad] = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("OpenDebugMenu", Zellary.OpenDebugMenu, 1);

        // The name is written out because Row would derive it from the getter and label this row
        // RetryAttempt in all five sections.
        AddOptionalView("BannerRetryAttempt", () => Zellary.Banner.RetryAttempt, null, 100);
        // Row takes its label from the source text of the getter, after the last dot: this one
        // becomes AutoLoadBannerAfterInit. A getter must therefore end in the member's name, since
        // a trailing call or operator would end up in the label.
        Row(101, () => Config.AutoLoadBannerAfterInit);
        Row(102, () => Config.AutoShowBannerAfterLoad);
        Section("Banner", Zellary.Banner, 100, firstState: 103);

        AddOptionalView("InterstitialRetryAttempt", () => Zellary.Interstitial.RetryAttempt, null, 200);
        Row(201, () => Config.AutoLoadInterstitialAfterInit);
        Row(202, () => Config.AutoLoadInterstitialAfterClose);
        Row(203, () => Config.FirstInterstitialShowCap);
        Row(204, () => Config.InterstitialShowCap);
        Section("Interstitial", Zellary.Interstitial, 200, firstState: 206);

        AddOptionalView("RewardedVideoRetryAttempt", () => Zellary.RewardedVideo.RetryAttempt, null, 300);
        Row(301, () => Config.AutoLoadRewardedVideoAfterInit);
        Row(302, () => Config.AutoLoadRewardedVideoAfterClose);
        Section("RewardedVideo", Zellary.RewardedVideo, 300, firstState: 303);

        AddOptionalView("AppOpenRetryAttempt", () => Zellary.AppOpen.RetryAttempt, null, 400);
        Row(402, () => Config.AutoLoadAppOpenAfterInit);
        Row(403, () => Config.AutoLoadAppOpenAfterClose);
        Row(404, () => Config.FirstAppOpenShowCap);
        Row(405, () => Config.AppOpenShowCap);
        Section("AppOpen", Zellary.AppOpen, 400, firstState: 406, prefix: "");

        AddOptionalView("MrecRetryAttempt", () => Zellary.Mrec.RetryAttempt, null, 500);
        Row(501, () => Config.AutoLoadMrecAfterInit);
        Section("Mrec", Zellary.Mrec, 500, firstState: 503);

        AddOptionalView("TestTag", () => _testTag, tag => _testTag = tag, 600);
        // Null gives the same call as Show without an argument.
        AddOptionalButton("ClearTestTag", () => _testTag = null, 601);
        Row(602, () => Zellary.FirstSession);
        Row(608, () => Config.CumulativeEcpmEvents);
        Row(609, () => Config.MaxEcpmThreshold);
        Row(611, () => Config.SendEcpmEventsToAdjust);
        Row(612, () => Config.SendAdRevenueEventsToAdjust);
        Row(613, () => Config.SendEcpmEventsToFirebase);
        Row(614, () => Config.SendAdRevenueEventsToFirebase);
        Row(617, () => Config.OpenMediationDebuggerOnTestDevices);
    }

    private static string? Text(IFormattable? value, string? format = null) => value?.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// At least one decimal and at most ten, without an exponent: 2 gives "2.0" and 0.00001 gives
    /// "0.00001". Null stays null.
    /// </summary>
    private static string? Number(double? value) => Text(value, "0.0#########");

    private void Section<TAd>(string format, AdWrapper<TAd> ad, int first, int firstState, string? prefix = null) where TAd : class, IAd
    {
        // Only null falls back to the format's name. AppOpen passes an empty prefix, so its rows
        // read IsLoading or Source, while the threshold rows below use the format and stay
        // AppOpenEcpmEventThresholds.
        prefix ??= format;
        Row(firstState, () => ad.IsLoading, prefix);
        Row(firstState + 1, () => ad.IsLoaded, prefix);
        Row(firstState + 2, () => ad.IsShowing, prefix);
        // Tested at run time; a format without a cap leaves offsets 9 to 11 unused. States start
        // at firstState and must end before offset 9, as Interstitial's 206 to 208 do before 209.
        if (ad is IAdCapHandler cap)
        {
            Row(first + 9, () => cap.IsCapped, prefix);
            // Cooldown turns negative once the next show time has passed, so it is held at 0.
            AddOptionalView(prefix + "Cooldown", () => (float)Math.Max(0, cap.Cooldown), null, first + 10);
            AddOptionalView(prefix + "NextShowTime", () => Text(cap.NextShowTime), null, first + 11);
        }

        // Fills offsets 40 to 48, directly below the thresholds at 49 and 50.
        Records(prefix, ad, first + 40);
        AddOptionalView(format + "EcpmEventThresholds", () => string.Join(',', ad.RevenueEvents.EcpmThresholds ?? []), null, first + 49);
        AddOptionalView(
            format + "CumulativeRevenueEventThresholds",
            () => string.Join(',', ad.RevenueEvents.CumulativeThresholds ?? []), null, first + 50);

        AddOptionalButton(prefix + "Load", ad.Load, first + 60);
        AddOptionalButton(prefix + "Show", () => Show(ad), first + 61);
        if (ad is IAdPartialScreen partial)
        {
            AddOptionalButton(prefix + "Hide", partial.Hide, first + 62);
            AddOptionalButton(prefix + "Destroy", partial.Destroy, first + 63);
        }
    }

    private void Records(string prefix, IAd ad, int priority)
    {
        AdDTO? Load() => _loads.GetValueOrDefault(ad);
        AdRevenueDTO? Paid() => _revenues.GetValueOrDefault(ad);
        // Each call takes the next number by advancing the captured parameter, so the order of the
        // calls below is the order of the rows. For Banner, Source gets 140 and EcpmInDollar 148;
        // a tenth call would reach 149, which Section already uses.
        void Add(string name, Func<string?> text) => AddOptionalView(prefix + name, text, null, priority++);

        Add("Source", () => Load()?.Source);
        Add("Revenue", () => Number(Paid()?.Revenue));
        Add("LoadingDuration", () => Number(Load()?.LoadingDuration));
        Add("WaterfallLatency", () => Text(Load()?.WaterfallLatency));
        Add("Id", () => Load()?.Id);
        Add("Tag", () => Load()?.Tag);
        Add("CreativeId", () => Load()?.CreativeId);
        Add("Ecpm", () => Number(Paid()?.Ecpm));
        Add("EcpmInDollar", () => Number(Paid()?.EcpmInDollar));
    }

    private void Show(IAd ad)
    {
        // The rewarded video has its own overload with two callbacks, which here only log how the
        // show ended. The tag is read at the click, so the latest edit applies.
        if (ad is RewardedVideoAd video)
            video.Show(() => Module.Logger.Info("Rewarded Video watched"), () => Module.Logger.Info("Rewarded Video aborted"), _testTag);
        else
            ad.Show(_testTag);
    }

    /// <summary>A read-only row, labelled with the name of the member that its getter reads.</summary>
    private void Row<T>(int priority, Func<T> getter, string prefix = "", [CallerArgumentExpression(nameof(getter))] string source = "") =>
        AddOptionalView(prefix + source[(source.LastIndexOf('.') + 1)..], getter, null, priority);
}
