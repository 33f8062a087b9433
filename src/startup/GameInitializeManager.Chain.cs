/*
 * Starts the modules in dependency order, each link running from the ready callback of the one
 * before. Player data comes first, then Kettrin and the consent step side by side; consent leads
 * to Ambrix, and Ambrix to the group that ends with Quorrel, which leads to Zellary. Each result
 * goes to OnInitializationCompleted, which takes the step off _pending. The loading routine hands
 * over only when that list is empty.
 */
using TarnwickGames.AmbrixModule;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.FirebaseBridge;
using TarnwickGames.KettrinModule;
using TarnwickGames.PellowModule;
using TarnwickGames.PrivacyPolicyPopup;
using TarnwickGames.QuorrelModule;
using TarnwickGames.VimbleModule;
using TarnwickGames.ZellaryModule;

namespace TarnwickGames.GameUtilities;

// The chain: which module starts when. Every link goes on whatever the result of the one before it.
public sealed partial class GameInitializeManager
{
    /// <summary>
    /// These names go into _pending, so each one must be reported on every path or the hand-over
    /// never comes. The order here does not decide the start order. With no custom processes the
    /// total is 1 + 9 = 10, the extra one being the scene load, so a loaded scene with four steps
    /// done shows 0.5.
    /// </summary>
    private static readonly ModuleType[] CountedSteps =
    [
        ModuleType.PlayerDataManager,
        ModuleType.Ambrix,
        ModuleType.PrivacyPolicy,
        ModuleType.Pellow,
        ModuleType.Kettrin,
        ModuleType.Vimble,
        ModuleType.DataUsageConsentManager,
        ModuleType.Quorrel,
        ModuleType.Zellary,
    ];

    private void StartChain()
    {
        var started = App.Clock.UtcNow;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(result =>
        {
            OnInitializationCompleted(ModuleType.PlayerDataManager, result, SecondsSince(started));
            StartStep(ModuleType.Kettrin, Kettrin.Instance);
            StartStep(ModuleType.DataUsageConsentManager, DataUsageConsentManager.Instance, then: AfterConsent);
        });
    }

    private void AfterConsent()
    {
        Ambrix.RegisterConfig(Config);
        StartStep(ModuleType.Ambrix, Ambrix.Instance, then: AfterRemoteConfiguration);
    }

    private void AfterRemoteConfiguration()
    {
        // From here on Config is read after Ambrix has reported, so the switches below can carry
        // remote values.
        CheckAdIdAndOpenDebugMenu();
        // Counting Zellary early takes it off _pending, so the hand-over does not wait for it. Its
        // real report later finds nothing to remove and only sends analytics.
        if (!Config.IsZellaryInitializationEssential)
            Count(nameof(ModuleType.Zellary));
        StartStep(ModuleType.PrivacyPolicy, PrivacyPolicy.Instance);
        StartStep(ModuleType.Vimble, Vimble.Instance);
        StartFacebook();
        // A skipped Pellow is still reported, as failed, because it is a counted step; its number
        // 7 then shows up in the summary of failures.
        if (!Config.IsInternetRequiredForPellow || InternetConnectionManager.IsOnline)
            StartStep(ModuleType.Pellow, Pellow.Instance);
        else
            OnInitializationCompleted(ModuleType.Pellow, InitializationResult.FailedToInitialize, duration: 0);
        StartStep(ModuleType.Quorrel, Quorrel.Instance, then: AfterAnalytics);
    }

    private void AfterAnalytics()
    {
        StartStep(ModuleType.Zellary, Zellary.Instance);
        AnnounceCustomProcesses();
    }

    private void StartStep(ModuleType step, Startable module, Action? then = null)
    {
        module.Initialize();
        module.WhenReady(result =>
        {
            // The step is counted before the next link starts, and a failed result does not stop
            // that link.
            OnInitializationCompleted(step, result, module.InitializationDuration);
            then?.Invoke();
        });
    }

    private void AnnounceCustomProcesses()
    {
        if (Config.CustomProcesses.Count == 0)
            return;

        StartedWaitingForCustomProcesses?.Invoke();
        // A process may have reported before this point; its name has then left _pending and is
        // listed as completed.
        var states = Config.CustomProcesses.Select(name => $"\n{name}-{(_pending.Contains(name) ? "Waiting" : "Completed")}");
        App.Log.Warning("Custom Process Status:" + string.Concat(states));
    }

    private void SendInitializationAnalytics(ModuleInitializationData eventData)
    {
        this.InfoFormat("{0} initialized in {1} seconds: {2}", eventData.Name, eventData.Duration, eventData.Result);
        // The analytics service is looked up only once the callback runs, and the event is dropped
        // if there is none by then.
        if (Config.SendGameInitializationAnalytics)
            TWFirebaseBridge.Instance.WhenInitialized(() =>
                Quorrel.Service<IFirebaseAnalyticsService>()?.SendCustom(eventData.EventName, eventData.Parameters));
    }
}
