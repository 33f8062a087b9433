global using EventParameters = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace TarnwickGames.QuorrelModule;

/// <summary>An adapter for one analytics service. It may be called before it has started.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>Sends an event by its name in the event table.</summary>
    void SendCustom(string? eventName, EventParameters? parameters = null);
}
