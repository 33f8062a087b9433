/*
 * Holds remote values in two stages, so that a fetch never changes what the game reads until
 * activation. Fetching fills one snapshot, activating makes it the one in use, and the getters
 * read that one, then the defaults, then fall back to false, zero or an empty text.
 */
using System.Globalization;

namespace Scopeward.Platform.Firebase;

/// <summary>Serves remote-config.json (section "remoteConfig"). Fetched values count once they are activated.</summary>
public sealed class FirebaseRemoteConfig() : StandIn("remoteConfig")
{
    private Dictionary<string, object?> _defaults = [];
    private RemoteValues _fetched = RemoteValues.Empty;
    private RemoteValues _active = RemoteValues.Empty;
    private TimeSpan _fetchTimeout = TimeSpan.FromMinutes(1);
    private TimeSpan _minimumFetchInterval;
    /// <summary>
    /// The earliest possible date makes the first fetch look centuries old, so ordinary intervals
    /// do not hold it back.
    /// </summary>
    private DateTimeOffset _lastFetch = DateTimeOffset.MinValue;

    public static FirebaseRemoteConfig Default => App.Current.Shared<FirebaseRemoteConfig>();

    public Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        // The method is not async, so this throws straight at the caller and not through the task.
        FirebaseApp.Default.Require();
        (_fetchTimeout, _minimumFetchInterval) = (fetchTimeout, minimumFetchInterval);
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults)
    {
        // Copies the defaults and drops the earlier set whole; keys are not merged.
        _defaults = new(defaults);
        return Task.CompletedTask;
    }

    /// <summary>Does nothing while the last fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var age = App.Current.Clock.GetUtcNow() - _lastFetch;
        // The longer limit wins: with a minimum of one hour, an expiration of zero still skips a
        // fetch after ten minutes.
        if (age < cacheExpiration || age < _minimumFetchInterval)
            return;
        // The outcome is known beforehand: a latency of 90 seconds against a timeout of 60 waits
        // 60, then throws. Neither failure touches the snapshot or the fetch time, so a retry is
        // not held back.
        if (Behaviour.Latency > _fetchTimeout.TotalSeconds)
        {
            await App.Current.Delay((float)_fetchTimeout.TotalSeconds);
            throw new TimeoutException("The remote configuration did not arrive in time.");
        }

        await AnswerAsync();
        if (Fails)
            throw new IOException("The remote configuration could not be fetched.");
        (_fetched, _lastFetch) = (RemoteValues.Fetch(), App.Current.Clock.GetUtcNow());
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A value of the wrong type throws a FormatException; only an absent key reaches the default.
    /// </summary>
    public bool GetBoolean(string key) => _active.Boolean(key) ?? Convert.ToBoolean(DefaultOf(key), CultureInfo.InvariantCulture);

    public long GetInteger(string key) => _active.Integer(key) ?? Convert.ToInt64(DefaultOf(key), CultureInfo.InvariantCulture);

    public double GetNumber(string key) => _active.Number(key) ?? Convert.ToDouble(DefaultOf(key), CultureInfo.InvariantCulture);

    public string GetText(string key) => _active.Text(key) ?? Convert.ToString(DefaultOf(key), CultureInfo.InvariantCulture) ?? "";

    private object? DefaultOf(string key) => _defaults.GetValueOrDefault(key);
}
