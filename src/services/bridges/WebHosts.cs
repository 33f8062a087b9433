using Scopeward.Platform.Web;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.PrivacyPolicyPopup;

namespace TarnwickGames;

/// <summary>Tells the platform which web addresses the services' settings name.</summary>
public static class WebHosts
{
    /// <summary>Must run before anything asks whether the device is reachable.</summary>
    public static void Inject() => Network.Connect(
    [
        DataUsageConsentManager.FindConfig()?.LookupUrl,
        PrivacyPolicy.FindConfig()?.privacyPolicyUrl,
        PrivacyPolicy.FindConfig()?.termsAndConditionsUrl,
    ]);
}
