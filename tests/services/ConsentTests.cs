/*
 * Plays the consent prompts as a player would and checks which answer is kept and what Admost,
 * Firebase and Facebook are told. The platform's region and the consent settings decide which
 * panel appears, so both are set before the launch. The launch then stops at the prompt, taps on
 * named widgets answer it, and FinishStartUp carries the game on. Later launches and the form in
 * the settings start from the answer already given. The Markdown test needs no launch.
 */
using Scopeward.Engine.UI;
using Scopeward.Platform.Admost;
using Scopeward.Platform.Facebook;
using Scopeward.Platform.Firebase;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.PrivacyPolicyPopup;
using static TarnwickGames.DataUsageConsent.DataUsageConsentManager;

namespace Scopeward.Tests.Services;

public sealed class ConsentTests : IDisposable
{
    private readonly Host _host = new() { ShowsPrompts = true };

    private static DataUsageConsentConfig Settings => DataUsageConsentManager.RequireConfig();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Outside the GDPR region, and where the consent form fails to load, a single Ok button
    /// answers Yes; the region alone decides the GDPR flag. Saving the details untouched means No,
    /// while turning on ads alone is enough for Yes.
    /// </summary>
    [Theory]
    [InlineData("""{ "region": "US" }""", "Consent/Ok", UserResponse.Yes, "0")]
    [InlineData("""{ "region": "DE", "consent": { "outcome": "fails" } }""", "Consent/Ok", UserResponse.Yes, "1")]
    [InlineData("""{ "region": "DE" }""", "Accept All", UserResponse.Yes, "1")]
    [InlineData("""{ "region": "DE" }""", "Deny All", UserResponse.No, "1")]
    [InlineData("""{ "region": "DE" }""", "Details,Consent Details/Close,Details,ads/Switch,Save", UserResponse.Yes, "1")]
    [InlineData("""{ "region": "DE" }""", "Details,Save", UserResponse.No, "1")]
    public void AFirstLaunchWaitsForTheAnswerAndPassesItOnAndASecondAsksNothing(
        string platform, string taps, UserResponse answer, string gdpr)
    {
        // The launch gets far more time than a start needs after the answer, so still being in
        // scene 0 with no Admost start shows that it is waiting.
        _host.WithPlatform(platform).Launch().Run(12);
        Assert.Equal(0, _host.App.Scenes.Active.Index);
        Assert.Empty(AMRSDK.Default.Outbox.Read("start"));

        foreach (var widget in taps.Split(','))
            _host.Tap(widget);
        Assert.InRange(_host.FinishStartUp(), 0, 2);

        var yes = answer == UserResponse.Yes;
        // Single also proves that each service is told just once. The same answer takes three
        // forms: "1" or "0" for Admost, "true" or "false" as text for Firebase, and a real bool
        // for Facebook.
        var admost = Assert.Single(AMRSDK.Default.Outbox.Read("start"));
        Assert.Equal((yes ? "1" : "0", gdpr), ((string?)admost["userConsent"], (string?)admost["subjectToGDPR"]));
        Assert.Equal(yes ? "true" : "false", (string?)Assert.Single(FirebaseAnalytics.Default.Outbox.Read("userProperty"))["value"]);
        Assert.Equal(yes, (bool?)Assert.Single(FB.Default.Outbox.Read("advertiserTracking"))["enabled"]);

        _host.Restart().LaunchToGame();
        Assert.Equal(answer, UserConsent);
    }

    [Fact]
    public void TheFormInTheSettingsChangesTheAnswerOnlyForAllOrNothing()
    {
        _host.WithPlatform("""{ "region": "FR" }""").Launch().Tap("Accept All");
        _host.FinishStartUp();

        // The order of these calls matters, since each starts from the answer that the one before
        // left. Saving one switch or closing the form keeps the No of Deny All, until Accept All
        // turns it to Yes.
        Assert.Equal(UserResponse.No, Reopen("Deny All"));
        Assert.Equal(UserResponse.No, Reopen("analytics/Switch", "Save"));
        // The switches are recorded one by one even where the answer does not move: only analytics
        // was turned on, so ads is false. The list mixes text and bools, hence the comparer for
        // objects.
        Assert.Equal(["AcceptAll", false, true], [CmpAnalytics!["Result"], CmpAnalytics["ads"], CmpAnalytics["analytics"]],
            EqualityComparer<object>.Default);
        Assert.Equal(UserResponse.No, Reopen("Consent Details/Close"));
        Assert.Equal(UserResponse.Yes, Reopen("Accept All"));

        _host.WithPlatform("""{ "region": "US-CA" }""").Restart().LaunchToGame();
        Assert.True(IsCCPARequired);
        Assert.False(ShowConsentFormInSettings());

        UserResponse Reopen(params string[] taps)
        {
            Assert.True(ShowConsentFormInSettings());
            foreach (var widget in taps)
                _host.Tap(widget);
            // One more step runs between the last tap and the reading of the answer.
            _host.Step();
            return UserConsent;
        }
    }

    [Fact]
    public void ALinkOpensItsDocumentInTheGame()
    {
        _host.Launch();
        ClickLink(DetailedConsentView.TermsLink);

        Assert.Equal("Terms & Conditions", _host.TextOf("Policy/Title"));
        Assert.Contains("Tarnwick Games", _host.TextOf("Policy/Page"));
        _host.Tap("Policy/Close");
        _host.RunUntil(() => !_host.Shows("Policy"), limit: 1);
    }

    [Theory]
    [InlineData("https://example.org/pp", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void OfflineALinkGoesToTheBrowserIfItIsAWebAddress(string url, bool opens)
    {
        List<string> opened = [];
        // Takes the browser's place and must be set before the link is clicked. AbsoluteUri can
        // differ from the text it came from, as a bare host gains a closing slash; the address in
        // the first case has a path and comes back unchanged.
        _host.App.Device.OpenInBrowser = address => opened.Add(address.AbsoluteUri);
        Settings._privacyPolicyURL = url;
        _host.WithPlatform("""{ "offline": true, "region": "DE" }""").Launch();

        ClickLink(DetailedConsentView.PrivacyLink);

        Assert.Equal(opens ? [url] : [], opened);
        _host.Tap("Consent/Ok");
        _host.FinishStartUp();
        // Without a network the GDPR lookup fails and the manager never gets ready, but the
        // player's Ok still counts and the game starts.
        Assert.True(GDPRFailure && !DataUsageConsentManager.Instance.Ready && UserConsent == UserResponse.Yes);
    }

    [Fact]
    public void TheLongTextNamesTheCompanyAndTheAge()
    {
        (Settings.useNativeTexts, Settings._ageRestriction) = (false, 18);
        _host.Launch().WaitFor("Consent");

        // With (?s) the dot also matches line breaks, so whatever paragraphs lie between the
        // company's name and the age are skipped. The 18 is the restriction set above, before the
        // launch.
        Assert.Matches("(?s)^Tarnwick Games .*\n\nI am at least 18 ", _host.TextOf("Consent/Text"));
        Assert.Equal(
            ("Thanks for downloading Scopeward!", "Confirm and play"), (_host.TextOf("Consent/Thanks"), _host.TextOf("Consent/Ok")));
    }

    /// <summary>
    /// The single line break becomes a space and the blank line ends the paragraph. A tag typed in
    /// the source is broken up by an empty italic pair after its "&lt;", so &lt;size=99&gt; is
    /// shown as text and resizes nothing. The numbered item keeps its 3., and the nested one goes
    /// one indent deeper with a bullet.
    /// </summary>
    [Fact]
    public void MarkdownBecomesParagraphsAndItsTagsAreNotObeyed() => Assert.Equal(
        [
            new Paragraph("Title", Heading: 2),
            new Paragraph("<b>a</b> <i>b</i> <link=\"https://x.org\"><u>c</u></link> <<i></i>size=99>"),
            new Paragraph("one", Indent: 1, Marker: "3."),
            new Paragraph("two", Indent: 2, Marker: "•"),
        ],
        MarkdownText.Convert("## Title\n**a** *b*\n[c](https://x.org) <size=99>\n\n3. one\n   - two"));

    private void ClickLink(string id)
    {
        // The panel must be up and its button ready for a tap before the link is clicked, so this
        // serves only prompts that have the Ok button.
        _host.RunUntil(() => _host.CanTap("Consent/Ok"));
        _host.ClickLink("Consent/Text", id);
    }
}
