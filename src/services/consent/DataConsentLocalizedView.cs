/*
 * Fills the consent prompt's labels with translated texts and turns the names of the two documents
 * into links. Initialize builds the lookup from the view's own data store; OnLanguageChange and
 * OnFontChange then write to the labels. The link ids come from DetailedConsentView, whose
 * OpenLink maps a clicked id back to its document.
 */
using System.Globalization;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace TarnwickGames.DataUsageConsent;

/// <summary>Writes the consent prompt's texts from its own text store, with the names of the two documents as links.</summary>
public sealed class DataConsentLocalizedView : LocalizedViewBase
{
    private const string highlightFormat = "<link=\"{0}\"><color=#00C000><b>{1}</b></color></link>";

    public required BaseDataStore dataStore;
    public required Label DataConsentCheckText;
    public Label? ThanksForDownloadingText;
    public Label? ConfirmAndPlayText;

    public static string Highlight(string linkId, string words) => string.Format(highlightFormat, linkId, words);

    /// <summary>
    /// Replaces the placeholder instead of formatting, so other braces in a text do no harm. A text
    /// without {0} comes back unchanged, which lets DetailedConsentView.Set run this again on a
    /// label that is already filled.
    /// </summary>
    internal static string WithProductName(string text) => text.Replace("{0}", App.Current.Settings.ProductName);

    protected override void Initialize()
    {
        localizer = new BasicLocalizeHelper(dataStore);
        localizer.InitializeDefault();
    }

    protected override void OnFontChange(Font newFont)
    {
        ThanksForDownloadingText?.Font = newFont;
        ConfirmAndPlayText?.Font = newFont;
        DataConsentCheckText.Font = newFont;
    }

    protected override void OnLanguageChange()
    {
        var config = DataUsageConsentManager.FindConfig() ?? new DataUsageConsentConfig();
        ThanksForDownloadingText?.Text = WithProductName(Text(Keys.ThanksForDownloading));
        ConfirmAndPlayText?.Text = Text(config.useNativeTexts ? Keys.OK : Keys.ConfirmAndPlay);

        var (main, paragraph) = (Text(Keys.DataConsentCheck), Text(Keys.DataConsentParagraph));
        var (privacyWords, termsWords) = (Text(Keys.DataConsentCheckPP), Text(Keys.DataConsentCheckToS));
        // If one of the four texts is empty, the label keeps what it showed before, also when
        // native texts are on.
        if (main == "" || paragraph == "" || privacyWords == "" || termsWords == "")
            return;

        var privacy = Highlight(DetailedConsentView.PrivacyLink, privacyWords);
        var terms = Highlight(DetailedConsentView.TermsLink, termsWords);
        try
        {
            // The two texts number their placeholders differently. The native one takes {0}
            // product, {1} privacy link, {2} terms link; the other takes {0} privacy link, {1}
            // terms link, {2} company, {3} age.
            DataConsentCheckText.Text = config.useNativeTexts
                ? string.Format(Text(Keys.NativeConsentParagraph), App.Settings.ProductName, privacy, terms)
                : string.Format(
                    CultureInfo.InvariantCulture, $"{paragraph}\n\n{main}", privacy, terms, config._companyName, config._ageRestriction);
        }
        catch (FormatException error)
        {
            // A translation that asks for {4} ends here, and the label keeps its old text because
            // the assignment never happened.
            this.Error($"Format error in: {main}\n{error.Message}");
        }
    }

    private string Text(string key) => localizer?.Get(key) ?? "";

    /// <summary>The keys of the text store.</summary>
    public static class Keys
    {
        public const string ThanksForDownloading = "ThanksForDownloading";
        public const string NativeConsentParagraph = "NativeConsentParagraph";
        public const string DataConsentParagraph = "DataConsentParagraph";
        public const string DataConsentCheck = "DataConsentCheck";
        public const string DataConsentCheckPP = "DataConsentCheckPP";
        public const string DataConsentCheckToS = "DataConsentCheckToS";
        public const string ConfirmAndPlay = "ConfirmAndPlay";
        public const string OK = "OK";
    }
}
