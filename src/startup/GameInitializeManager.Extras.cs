/*
 * Holds the side work of the start-up: the Facebook SDK, the test device check and the report on
 * localization. Facebook and localization are not counted steps, so their results go straight to
 * analytics and never touch _pending. A slow or failed one therefore cannot delay the hand-over.
 */
using Scopeward.Platform.Facebook;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.Localization;

namespace TarnwickGames.GameUtilities;

// What the chain sets off without waiting for it.
public sealed partial class GameInitializeManager
{
    /// <summary>Whether the device's advertising id is among the settings' test devices.</summary>
    public bool IsAdTestUser { get; private set; }

    /// <summary>Reports localization, which starts by itself and is no link of the chain, as a step.</summary>
    public void CheckLisoria() => SendInitializationAnalytics(
        nameof(ModuleType.Lisoria),
        Lisoria.Require().IsReady ? InitializationResult.Initialized : InitializationResult.FailedToInitialize,
        duration: 0);

    private void StartFacebook()
    {
        this.Info("Started initializing Facebook.");
        var started = App.Clock.UtcNow;
        // An SDK that is already running needs no Init, so it is only activated and reported with
        // a duration of 0.
        if (FB.IsInitialized)
        {
            ActivateFacebook(duration: 0);
            return;
        }

        FB.Init(() =>
        {
            var seconds = SecondsSince(started);
            // The callback alone does not prove success, so the SDK's own state decides between
            // activation and a failure report.
            if (FB.IsInitialized)
            {
                this.InfoFormat("Initialized Facebook in {0} seconds.", seconds);
                ActivateFacebook(seconds);
                return;
            }
            this.Error("Failed to Initialize the Facebook SDK");
            SendInitializationAnalytics(nameof(ModuleType.Facebook), InitializationResult.FailedToInitialize, seconds);
        });
    }

    private void ActivateFacebook(double duration)
    {
        FB.ActivateApp();
        // The chain reaches this after the consent step has reported. Any answer but Yes turns
        // tracking off.
        FB.Mobile.SetAdvertiserTrackingEnabled(DataUsageConsentManager.UserConsent == UserResponse.Yes);
        SendInitializationAnalytics(nameof(ModuleType.Facebook), InitializationResult.Initialized, duration);
    }

    private void CheckAdIdAndOpenDebugMenu()
    {
        // Stops when the switch is off or the list is null or empty. The list is captured here, so
        // the later callback uses it even if the setting is replaced meanwhile.
        if (Config is not { OpenDebugMenuOnTestDevices: true, TestDeviceIds: { Count: > 0 } testers })
            return;

        var mainThread = MainThreadDispatcher.Require();
        // The id arrives in a callback, so the work is queued on the dispatcher and IsAdTestUser
        // changes there.
        AdIdUtility.FetchAndDo(id => mainThread.Enqueue(() =>
        {
            IsAdTestUser = !string.IsNullOrEmpty(id) && testers.Contains(id);
            this.Debug(IsAdTestUser ? "Ad Id is in the testers list. Opening mediation debug panel."
                : string.IsNullOrEmpty(id) ? "Ad ID is invalid." : "Ad Id isn't in the testers list.");
        }));
    }
}
