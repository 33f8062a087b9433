namespace TarnwickGames.GameUtilities;

/// <summary>The description of a level that <see cref="LevelUtility"/> can load and unload.</summary>
public abstract class LevelBase
{
    protected Action? Loaded;
    protected Action? UnLoaded;

    public virtual void Load(Action? onLoaded, Action? onLoading)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    public virtual void Unload(Action? unLoaded, Action? unLoading)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}

/// <summary>A settings asset that holds one level description.</summary>
public abstract class LevelBaseAsset<T> where T : LevelBase
{
    public required T Level;
}

/// <inheritdoc/>
public sealed class TemplateLevelBaseAsset : LevelBaseAsset<TemplateLevelBase>;

/// <inheritdoc/>
public sealed class SceneLevelBaseAsset : LevelBaseAsset<SceneLevelBase>;
