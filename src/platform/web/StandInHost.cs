/*
 * Answers requests for one host name from inside the process. Network.Connect registers Get under
 * Name; Get then chooses a reply by path: JSON worked out from the region in the platform
 * settings, a Markdown document from the game's resources, or 404.
 */
using System.Text.Json;

namespace Scopeward.Platform.Web;

/// <summary>
/// The web host that the shipped settings name (section "web"). It is answered in-process, so nothing leaves the machine.
/// </summary>
public sealed class StandInHost() : StandIn("web")
{
    public const string Name = "services.tarnwick.invalid";
    public const string Address = "https://" + Name;

    private const int AgeGate = 16;

    public static StandInHost Default => App.Current.Shared<StandInHost>();

    public async Task<HttpResult> Get(Uri address)
    {
        await AnswerAsync();
        if (Fails)
            return new HttpResult(503, "");

        var region = PlatformSettings.Current.Region;
        // Only the path is compared, and case matters; a query string has no effect. In the
        // lookup, the EEA test comes before the California one, and a region that passes neither
        // gets "none".
        return address.AbsolutePath switch
        {
            "/getconfig/pubvendors" => Json(new { is_request_in_eea_or_unknown = Regions.IsEea(region) }),
            "/api/v1/user-lookup" => Json(new
            {
                identifier = Regions.IsEea(region) ? "GDPR" : Regions.IsCalifornia(region) ? "CCPA" : "none",
                country = Regions.Country(region),
                region,
                ageGateLimit = AgeGate,
            }),
            "/games/pp.md" => Document("pp"),
            "/games/tc.md" => Document("tc"),
            _ => new HttpResult(404, ""),
        };
    }

    private static HttpResult Json(object body) => HttpResult.Ok(JsonSerializer.Serialize(body));

    private static HttpResult Document(string name)
    {
        var app = App.Current;
        // English stands in for a missing translation, so 404 is given only when neither text
        // exists.
        var text = app.Resources.ReadText($"Documents/{name}.{app.Device.Language}", ".md")
            ?? app.Resources.ReadText($"Documents/{name}.en", ".md");
        return text is null ? new HttpResult(404, "") : HttpResult.Ok(text);
    }
}
