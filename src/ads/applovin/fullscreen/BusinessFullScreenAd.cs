using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>
/// The full-screen object that the ads module sees: a rotation or a single unit, behind the hold that the fast banner sets.
/// The hold stops only loads that come from the module, not those that a rotation starts by itself.
/// </summary>
internal abstract class BusinessFullScreenAd : AdProxy<IAdFullScreen>, IAdFullScreen, IApplovinAd
{
    private readonly LoadHold _hold;

    protected BusinessFullScreenAd(IAdFullScreen current, LoadHold hold)
    {
        Current = current;
        _hold = hold;
        Relay(current);
    }

    private protected override IAdFullScreen Current { get; }

    /// <summary>Log formats, which may name the wrapped object.</summary>
    protected abstract (string Initialize, string Load, string Show) Lines { get; }

    public void Initialize() => Announce(Lines.Initialize).Initialize();

    public void Load()
    {
        if (!_hold.Defers())
            Announce(Lines.Load).Load();
    }

    public void Show(string? adTag = null) => Announce(Lines.Show).Show(adTag);

    public void BlockLoad() => _hold.Block();

    public void UnblockLoad() => _hold.Release(Load);

    private IAdFullScreen Announce(string line)
    {
        Log.DebugFormat(line, Current);
        return Current;
    }
}
