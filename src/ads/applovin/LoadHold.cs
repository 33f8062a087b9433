using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>An ad object whose loads can be held back, as they are while the fast banner loads.</summary>
internal interface IApplovinAd
{
    void BlockLoad();

    /// <summary>Runs one load if any was asked for while held.</summary>
    void UnblockLoad();
}

/// <summary>The state behind <see cref="IApplovinAd"/>. Each of its four log lines is written only where the owner has one.</summary>
internal sealed class LoadHold(string? blocked = null, string? deferred = null, string? unblocked = null, string? resumed = null)
{
    private bool _isOn;
    private bool _loadRequested;

    public void Block()
    {
        _isOn = true;
        Say(blocked);
    }

    /// <summary>Whether a load must wait; if so it is remembered.</summary>
    public bool Defers()
    {
        if (_isOn)
            Say(deferred);
        _loadRequested |= _isOn;
        return _isOn;
    }

    public void Release(Action load)
    {
        _isOn = false;
        Say(unblocked);
        if (!_loadRequested)
            return;

        _loadRequested = false;
        Say(resumed);
        load();
    }

    private static void Say(string? line)
    {
        if (line is not null)
            Log.Debug(line);
    }
}
