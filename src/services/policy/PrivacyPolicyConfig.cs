namespace TarnwickGames.PrivacyPolicyPopup;

/// <summary>Where the two documents come from, and the popups that show them.</summary>
public sealed class PrivacyPolicyConfig : ModuleConfig
{
    /// <summary>Uses the texts below and fetches nothing.</summary>
    public bool workOffline;

    /// <summary>Seconds of real time for both downloads together.</summary>
    public float requestTimeout = 2.5f;

    /// <summary>Resource paths.</summary>
    public string portraitTemplate = "";
    public string wideScreenTemplate = "";

    public string? privacyPolicyUrl;
    public string? termsAndConditionsUrl;

    /// <summary>Markdown, replaced by the fetched documents.</summary>
    public string? privacyPolicyText;
    public string? termsAndConditions;

    public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;
}

/// <summary>The debug page of the privacy-policy module.</summary>
public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(PrivacyPolicy.ShowPrivacyPopup), PrivacyPolicy.ShowPrivacyPopup);
        AddOptionalButton(nameof(PrivacyPolicy.ShowTermsAndConditions), PrivacyPolicy.ShowTermsAndConditions);
    }
}
