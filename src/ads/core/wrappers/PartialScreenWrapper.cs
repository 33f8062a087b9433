namespace TarnwickGames.ZellaryModule;

/// <summary>The wrapper of an ad that shares the screen with the game, and so can be hidden and destroyed.</summary>
public abstract class PartialScreenWrapper(string name) : AdWrapper<IAdPartialScreen>(name), IAdPartialScreen
{
    public bool IsDestroyed => Current is { IsDestroyed: true };

    public void Hide() => Usable(unless: !IsShowing, "hidden")?.Hide();

    /// <summary>Works while disabled too, so that the ad can be removed once the player has paid for that.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            LogRefusal("already destroyed");
        else
            Current?.Destroy();
    }
}
