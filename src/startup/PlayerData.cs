namespace TarnwickGames.GameUtilities;

/// <summary>What the start-up knows about the player. The game's own progress is kept elsewhere.</summary>
public static class PlayerData
{
    /// <summary>The counter of the level utilities.</summary>
    public static ulong Level
    {
        get => PlayerDataManager.Get("Level", 1UL);
        set => PlayerDataManager.Set("Level", value);
    }

    /// <summary>The version seen at the last launch.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get("AppVersion", App.Current.Settings.Version);
        set => PlayerDataManager.Set("AppVersion", value);
    }

    /// <summary>Throws until the player data is ready.</summary>
    public static bool FirstSession => TryGetFirstSession(out var isFirstSession)
        ? isFirstSession
        : throw new InvalidOperationException("Attempted to access PlayerData.FirstSession before initialization!");

    public static bool IsGameUpdated => PreviousVersion is not null;

    /// <summary>Null unless this is the first launch after an update.</summary>
    public static string? PreviousVersion => PlayerDataManager.Instance.PreviousVersion;

    public static bool TryGetFirstSession(out bool isFirstSession)
    {
        var manager = PlayerDataManager.Instance;
        isFirstSession = manager is { IsReady: true, IsFirstSession: true };
        return manager.IsReady;
    }

    public static void SaveManually() => PlayerDataManager.Save();
}
