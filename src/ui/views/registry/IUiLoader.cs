namespace TarnwickGames.CorvaneCore;

/// <summary>Finds the templates of controllers. Without a name it looks for the short name of the type.</summary>
public interface IUiLoader
{
    Func<T>? Load<T>(string? name = null) where T : Component;

    /// <param name="onLoad">Called on the main thread with the template, or with null.</param>
    void LoadAsync<T>(string name, Action<Func<T>?>? onLoad) where T : Component;

    void LoadAsync<T>(Action<Func<T>?>? onLoad) where T : Component => LoadAsync(typeof(T).Name, onLoad);
}

/// <summary>Loads templates from the resources' "Corvane" folder.</summary>
public sealed class ResourcesUiLoader : IUiLoader
{
    public const string DEFAULT_UI_FOLDER = "Corvane";

    public Func<T>? Load<T>(string? name = null) where T : Component =>
        App.Current.Resources.Template<T>($"{DEFAULT_UI_FOLDER}/{name ?? typeof(T).Name}");

    public void LoadAsync<T>(string name, Action<Func<T>?>? onLoad) where T : Component =>
        App.Current.Post(() => onLoad?.Invoke(Load<T>(name)));
}

/// <summary>Loads templates by address, which is their whole resource path, and only asynchronously.</summary>
public sealed class KeyedAssetUiLoader : IUiLoader
{
    public Func<T>? Load<T>(string? name = null) where T : Component =>
        throw new NotSupportedException("Loading in line is not supported by the asset-address system.");

    public void LoadAsync<T>(string name, Action<Func<T>?>? onLoad) where T : Component =>
        App.Current.Post(() => onLoad?.Invoke(App.Current.Resources.Template<T>(name)));
}
