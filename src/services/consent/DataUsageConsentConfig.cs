using Scopeward.Platform.Consent;
using Scopeward.Platform.Web;

namespace TarnwickGames.DataUsageConsent;

/// <summary>The player's stored answer about the use of their data.</summary>
public enum UserResponse { Unknown, Yes, No }

/// <summary>The answer to a tracking-authorization dialog, which this platform does not have.</summary>
public enum UserAdTrackingState { Unknown, NotAllowed, Allowed }

/// <summary>The settings of the consent module.</summary>
public sealed class DataUsageConsentConfig : ModuleConfig
{
    /// <summary>Whose privacy law applies to the device.</summary>
    public enum Area { Safe, EuropeEconomicArea, California }

    /// <summary>Which service is asked for the area.</summary>
    public enum EEAUrl { Google, UserLookup }

    /// <summary>The resource path of the game's own prompt.</summary>
    public string promptTemplate = "";

    public EEAUrl eeaDetection;

    /// <summary>The scheme and host of each lookup service.</summary>
    public string adServiceHost = StandInHost.Address;
    public string userLookupHost = StandInHost.Address;

    /// <summary>Shows the two documents inside the game rather than in the browser.</summary>
    public bool inGamePopUp;

    public bool useNativeTexts = true;
    public bool preATTPopupEnabled = true;

    /// <summary>The resource path of the prompt's text store.</summary>
    public string dataStore = "";

    public int _ageRestriction = 16;
    public string _companyName = "Tarnwick Games";
    public string _privacyPolicyURL = StandInHost.Address + "/games/pp.md";
    public string _termsAndConditionsURL = StandInHost.Address + "/games/tc.md";
    public ConsentLayout cmpLayout = ConsentLayout.CentredPopup;
    public string usageDescription = "Your data will only be used to deliver personalized ads and content to you";

    public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => false;

    public string LookupUrl =>
        eeaDetection == EEAUrl.UserLookup ? userLookupHost + "/api/v1/user-lookup" : adServiceHost + "/getconfig/pubvendors";
}
