using Scopeward.Engine.Animation;
using Scopeward.Engine.UI;

namespace TarnwickGames.DataUsageConsent;

/// <summary>A prompt that the consent module can show. It stores the player's answer itself.</summary>
public abstract class ConsentPromptViewBase : Component
{
    /// <summary>To be called once, when the prompt has finished closing.</summary>
    public Action? OnPromptDismissed;

    public abstract void Set(DataUsageConsentConfig config);

    public void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}

/// <summary>The game's own prompt: a text with links to the two documents, and one button, which means yes.</summary>
public sealed class DetailedConsentView : ConsentPromptViewBase
{
    public const string PrivacyLink = "privacy";
    public const string TermsLink = "terms";

    public required Animator popupAnimator;
    public required Label consentText;
    public required Button okButton;
    public Label? thanksForDownloadingText;

    /// <summary>Opens the document behind a link id of a consent text.</summary>
    public static void OpenLink(string id)
    {
        if (id == PrivacyLink)
            DataUsageConsentManager.OpenPrivacyPolicy();
        else if (id == TermsLink)
            DataUsageConsentManager.OpenTermsAndConditions();
    }

    public override void Set(DataUsageConsentConfig config)
    {
        thanksForDownloadingText?.Text = DataConsentLocalizedView.WithProductName(thanksForDownloadingText.Text);
        okButton.Clicked += OnOkClick;
    }

    /// <summary>Called by the close animation when it ends.</summary>
    public void OnClose() => NotifyPromptDismissed();

    protected override void OnWake() => consentText.LinkClicked += OpenLink;

    protected override void OnDisable() => okButton.Clicked -= OnOkClick;

    private void OnOkClick()
    {
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        popupAnimator.SetBool(Overlay.Close, true);
    }
}
