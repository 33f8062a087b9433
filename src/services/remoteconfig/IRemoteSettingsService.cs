namespace TarnwickGames.AmbrixModule;

/// <summary>A provider of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>The key's value as the asking type, or its default; throws when the remote value does not fit that type.</summary>
    object? GetValue(Type type, string key);
}
