namespace Scopeward.Engine;

/// <summary>Fetches text over HTTP. A host can be answered in-process instead, in which case nothing leaves the machine.</summary>
public sealed class Http(App app) : IDisposable
{
    private const int LargestBody = 4 << 20;

    private readonly Dictionary<string, Func<Uri, Task<HttpResult>>> _served = new(StringComparer.OrdinalIgnoreCase);
    private HttpClient? _client;

    /// <summary>Answers every request to a host name with a function that runs on the main thread.</summary>
    public void Serve(string host, Func<Uri, Task<HttpResult>> answer) => _served[host] = answer;

    public bool IsServed(string host) => _served.ContainsKey(host);

    /// <summary>Never throws, and completes on the main thread. The time-out is in real seconds of the game's clock.</summary>
    public async Task<HttpResult> Get(string url, float timeout)
    {
        await Task.Yield();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpResult.Failure($"\"{url}\" is no web address");
        if (!app.Device.IsReachable())
            return HttpResult.Failure("No network");

        using var finished = new CancellationTokenSource();
        var request = _served.TryGetValue(address.Host, out var answer) ? answer(address) : Fetch(address, finished.Token);
        await Task.WhenAny(request, app.Delay(timeout, finished.Token));
        var result = request.IsCompleted ? await request : HttpResult.Failure("Request timeout");
        finished.Cancel();
        return result;
    }

    public void Dispose() => _client?.Dispose();

    private async Task<HttpResult> Fetch(Uri address, CancellationToken cancellation)
    {
        _client ??= new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody };
        try
        {
            using var response = await _client.GetAsync(address, cancellation);
            return new((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException or IOException)
        {
            return HttpResult.Failure(exception.Message);
        }
    }
}

/// <summary>The answer to a request. The status is 0 when none came.</summary>
public sealed record HttpResult(int Status, string Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>None for a success.</summary>
    public string? Error { get => field ?? (IsSuccess ? null : $"HTTP {Status}"); private init; }

    public static HttpResult Ok(string body) => new(200, body);

    public static HttpResult Failure(string error) => new(0, "") { Error = error };
}
