using Scopeward.Authoring.Demos;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.PrivacyPolicyPopup;
using static TarnwickGames.DataUsageConsent.DataUsageConsentConfig;

namespace Scopeward.Tests.Services;

public sealed class RealHostTests : IDisposable
{
    private const string Failed = "GDPR fetching failed. Reason: ";

    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(EEAUrl.Google, 200, """{ "is_request_in_eea_or_unknown": true }""", "Current Area is EEA")]
    [InlineData(EEAUrl.Google, 200, "{}", "Current Area is Safe")]
    [InlineData(EEAUrl.Google, 200, "<html>", Failed)]
    [InlineData(EEAUrl.Google, 200, "null", Failed)]
    [InlineData(EEAUrl.UserLookup, 200, """{ "identifier": "gdpr" }""", "Current Area is EEA")]
    [InlineData(EEAUrl.UserLookup, 200, """{ "identifier": "CCPA", "new": 1 }""", "Current Area is California")]
    [InlineData(EEAUrl.UserLookup, 200, """{ "country": "DE" }""", Failed)]
    [InlineData(EEAUrl.UserLookup, 500, """{ "identifier": "GDPR" }""", Failed + "Request error - HTTP 500 with UserLookup")]
    [InlineData(EEAUrl.Google, null, "", Failed + "request time out")]
    public void TheAreaComesFromTheLookupOrIsSafe(EEAUrl service, int? status, string body, string logged)
    {
        using var server = new LoopbackServer(status, body);
        var config = DataUsageConsentManager.RequireConfig();
        (config.eeaDetection, config.adServiceHost, config.userLookupHost, config.inGamePopUp) =
            (service, server.Address, server.Address, false);
        _host.Launch(ViewDemoScene.Name);

        DataUsageConsentManager.Instance.Initialize();
        _host.Settle(() => server.Request is not null);
        if (status is null)
            Assert.Equal(7, _host.RunUntil(() => DataUsageConsentManager.GDPRFailure), 0.1f);
        _host.Settle(() => _host.HasLogged(Failed) || _host.HasLogged("Current Area is"));

        Assert.Contains(service == EEAUrl.Google ? "GET /getconfig/pubvendors " : "GET /api/v1/user-lookup ", server.Request);
        Assert.True(_host.HasLogged(logged));
        Assert.Equal(logged.EndsWith("EEA"), DataUsageConsentManager.IsGDPRRequired);
        Assert.Equal(logged.StartsWith(Failed), DataUsageConsentManager.GDPRFailure);
    }

    [Theory]
    [InlineData(200, "Gizlilik ğ", true)]
    [InlineData(404, "From the settings", true)]
    [InlineData(null, "From the settings", false)]
    public void ADocumentIsFetchedOrKeepsTheSettingsText(int? status, string expected, bool starts)
    {
        using var server = new LoopbackServer(status, "Gizlilik ğ");
        var config = PrivacyPolicy.RequireConfig();
        (config.privacyPolicyUrl, config.termsAndConditionsUrl, config.privacyPolicyText) =
            (server.Address + "/pp.md", " ", "From the settings");
        _host.Launch(ViewDemoScene.Name);
        var reported = false;
        PrivacyPolicy.Instance.WhenReady(_ => reported = true);

        PrivacyPolicy.Instance.Initialize();
        _host.Settle(() => server.Request is not null);
        if (status is null)
            Assert.Equal(2.5f, _host.RunUntil(() => reported), 0.1f);
        _host.Settle(() => reported);

        Assert.Equal((expected, starts), (PrivacyPolicy.PrivacyPolicyText, PrivacyPolicy.Instance.Ready));
        Assert.Equal(starts, _host.HasLogged("Terms and conditions URL is invalid, using default text"));
    }
}
