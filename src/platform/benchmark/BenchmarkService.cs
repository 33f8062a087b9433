/*
 * Answers requests for Host within the program. Serve registers Answer, which looks for known
 * adapter names in the query and returns a JSON array with one scored device.
 */
namespace Scopeward.Platform.Benchmark;

/// <summary>Stands in for the web service that scores a device, going by the graphics adapter in its model name.</summary>
public static class BenchmarkService
{
    public const string Host = "benchmark.scopeward.invalid";

    private const int IntegratedScore = 6000;

    private static readonly (int Score, string[] Adapters)[] Scores =
    [
        (3000, ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"]),
        (9000, ["GeForce", "RTX", "Radeon RX", "Radeon Pro", "Arc", "Apple M"]),
    ];

    public static void Serve() => App.Current.Http.Serve(Host, address => Task.FromResult(Answer(address)));

    private static HttpResult Answer(Uri address)
    {
        if (address.AbsolutePath != "/devices")
            return new(404, "");
        var model = Uri.UnescapeDataString(address.Query);
        // The match is case-sensitive and the first matching row wins, so a name with both
        // "Software" and "Radeon RX" scores 3000. With no match the score is 6000.
        var score = Scores.Where(row => row.Adapters.Any(model.Contains)).Select(row => row.Score).FirstOrDefault(IntegratedScore);
        // The score is sent as text with a thousands separator, so 9000 becomes "9,000".
        return HttpResult.Ok(FormattableString.Invariant($"[\n{{\n\"type\": \"desktop\",\n\"name\": \"This machine\",\n\"score\": \"{score:N0}\"\n}}\n]"));
    }
}
