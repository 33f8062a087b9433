namespace TarnwickGames.ZellaryModule;

/// <summary>An ad that takes its state and records from another; without one it answers false and null.</summary>
public abstract class AdProxy<TAd> : AdSource where TAd : class, IAd
{
    public virtual bool Enabled => Current is { Enabled: true };

    public virtual bool IsLoaded => Current is { IsLoaded: true };

    public virtual bool IsLoading => Current is { IsLoading: true };

    public virtual bool IsShowing => Current is { IsShowing: true };

    public AdDTO? Data => Current?.Data;

    public AdRevenueDTO? RevenueData => Current?.RevenueData;

    public AdErrorDTO? ErrorData => Current?.ErrorData;

    private protected abstract TAd? Current { get; }
}
