namespace TarnwickGames.ZellaryModule;

/// <summary>An ad of any format. All of its events are raised on the main thread.</summary>
public interface IAd
{
    event Action? FailedToLoad;
    event Action? Loaded;
    event Action? LoadedStatusChanged;
    event Action? Shown;
    event Action? Clicked;
    event Action<AdDTO>? AdDataObtained;
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Whether this format can be served at all.</summary>
    bool Enabled { get; }
    bool IsLoaded { get; }
    bool IsLoading { get; }
    bool IsShowing { get; }
    AdDTO? Data { get; }
    AdRevenueDTO? RevenueData { get; }
    AdErrorDTO? ErrorData { get; }

    void Initialize();

    /// <summary>May be called while a load is under way.</summary>
    void Load();

    /// <summary>May be called with nothing loaded.</summary>
    void Show(string? adTag = null);
}

/// <summary>An interstitial, rewarded or app-open ad.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>For a rewarded ad the argument says whether the reward was earned.</summary>
    event Action<bool>? Closed;
}

/// <summary>A banner or a medium rectangle.</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;
    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();
    void Destroy();
}

/// <summary>A format whose shows are rationed by time.</summary>
public interface IAdCapHandler
{
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>Seconds until <see cref="NextShowTime"/>; negative once it has passed.</summary>
    double Cooldown { get; }

    /// <summary>In UTC.</summary>
    DateTime NextShowTime { get; set; }
}

/// <summary>A format that retries failed loads.</summary>
public interface IAdLoadRetryHandler
{
    /// <summary>Failed loads since the last successful one.</summary>
    int RetryAttempt { get; set; }
}
