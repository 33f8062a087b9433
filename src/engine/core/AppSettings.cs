namespace Scopeward.Engine;

/// <summary>Everything that an <see cref="App"/> takes from the world outside it.</summary>
public sealed record AppSettings(string DataFolder)
{
    public string ProductName { get; init; } = "Scopeward";
    public string Identifier { get; init; } = "games.tarnwick.scopeward";
    public string Version { get; init; } = typeof(AppSettings).Assembly.GetName().Version!.ToString(3);
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = new Random().Next();
    public Device Device { get; init; } = new();

    /// <summary>The data folder, held since before the app was made, as the lock against a second copy needs; else the app holds it.</summary>
    public FolderClaim? Folder { get; init; }
}
