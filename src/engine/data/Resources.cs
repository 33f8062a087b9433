namespace Scopeward.Engine;

/// <summary>
/// The game's content by path: files of the resource folder, and templates registered in code. Paths use "/" and have no
/// extension. What is missing is none, and so is any path that would leave the folder.
/// </summary>
public sealed class Resources(string folder)
{
    private readonly Dictionary<string, object?> _settings = [];
    private readonly Dictionary<string, Delegate> _templates = [];
    private readonly Dictionary<string, Func<string, Delegate?>> _templateFolders = [];

    /// <summary>The settings in a JSON file; every call gives the same object.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public T? Settings<T>(string path) where T : class
    {
        if (!_settings.TryGetValue(path, out var settings))
            _settings[path] = settings = ReadJson<T>(path);
        return settings as T;
    }

    /// <summary>The settings that somebody has already read from a path, whatever their type.</summary>
    public object? FindLoaded(string path) => _settings.GetValueOrDefault(path);

    /// <summary>Stands in for a settings file from now on; null makes it missing.</summary>
    public void ReplaceSettings(string path, object? settings) => _settings[path] = settings;

    /// <summary>A fresh object from a JSON file.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public T? ReadJson<T>(string path) where T : class =>
        ReadText(path, ".json") is { } text ? ContentJson.Read<T>(text, path + ".json") : null;

    public string? ReadText(string path, string extension) =>
        Locate(path + extension) is { } file && File.Exists(file) ? File.ReadAllText(file) : null;

    /// <summary>The paths of the files below a folder, in ordinal order.</summary>
    public IEnumerable<string> List(string path, string extension) =>
        Locate(path) is { } directory && Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public void Register<T>(string path, Func<T> template) where T : class => _templates[path] = template;

    /// <summary>Finds the templates of a whole folder on demand, by the name that follows it.</summary>
    public void RegisterFolder<T>(string path, Func<string, Func<T>?> find) where T : class => _templateFolders[path] = find;

    /// <summary>None when no template has that path, or when it builds something other than a <typeparamref name="T"/>.</summary>
    public Func<T>? Template<T>(string path) where T : class
    {
        if (!_templates.TryGetValue(path, out var template) && path.Split('/', 2) is [var parent, var name])
            template = _templateFolders.GetValueOrDefault(parent)?.Invoke(name);
        return template switch
        {
            Func<T> exact => exact,
            Func<Component> part when typeof(T) == typeof(SceneObject) => () => (T)(object)part().Transform.Root.Object,
            _ => null,
        };
    }

    /// <summary>Like <see cref="Template{T}"/>, but answers later.</summary>
    public async Task<Func<T>?> TemplateAsync<T>(string key) where T : class
    {
        await Task.Yield();
        return Template<T>(key);
    }

    private string? Locate(string path) =>
        path.Split('/').Any(step => step is "" or ".." || step.AsSpan().ContainsAny('\\', ':', '\0')) ? null : Path.Combine(folder, path);
}
