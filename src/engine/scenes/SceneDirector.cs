/*
 * Register fills a table of templates, where a scene's position is its build index. Load only
 * queues a request; Advance later opens those not held, in the order asked, and closes the loaded
 * scenes first unless the load is additive. The first entry of the loaded list is the active
 * scene. Lasting stays outside that list, so scene loads leave its objects alone.
 */
namespace Scopeward.Engine;

/// <summary>Knows the game's scenes, and loads and unloads them.</summary>
public sealed class SceneDirector
{
    private readonly App _app;
    private readonly List<(string Name, Func<SceneObject> Template)> _known = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _pending = [];

    internal SceneDirector(App app) => _app = app;

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>The scene that newly spawned roots join. Only a loaded scene can be made the active one.</summary>
    public Scene Active
    {
        get => _loaded.Count > 0 ? _loaded[0] : Lasting;
        set
        {
            // A scene that is not loaded fails the removal, so the active one stays.
            if (_loaded.Remove(value))
                _loaded.Insert(0, value);
        }
    }

    public IEnumerable<string> Names => _known.Select(scene => scene.Name);
    public IEnumerable<SceneObject> Roots => _loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    internal Scene Lasting { get; } = new("Lasting", -1);

    /// <summary>Scenes take their build indices in the order they are registered.</summary>
    public void Register(string name, Func<SceneObject> template) => _known.Add((name, template));

    public SceneLoad Load(string name, bool additive = false) => Load(IndexOf(name), additive);

    public SceneLoad Load(int index, bool additive = false)
    {
        if (index < 0 || index >= _known.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this build index.");
        // Asking again for the same plain load returns the pending one, so the scene opens once;
        // additive and held loads are not shared.
        var load = _pending.Find(each => !additive && each is { IsAdditive: false, IsHeld: false } && each.Index == index);
        if (load is null)
            _pending.Add(load = new(index, additive));
        return load;
    }

    /// <summary>The loaded scene with a build index.</summary>
    public Scene? FindScene(int index) => _loaded.FindLast(scene => scene.Index == index);

    public void Unload(Scene scene)
    {
        scene.Close();
        // Announced only after its objects are torn down, and only if it was in the list.
        if (_loaded.Remove(scene))
            _app.Log.GuardEach(Unloaded, scene);
    }

    /// <summary>Walks every scene: not for per-frame code.</summary>
    public List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Roots.Where(root => includeHidden || root.Active).SelectMany(root => root.AllInChildren<T>(includeHidden))];

    public T? Find<T>(bool includeHidden = false) where T : class => FindAll<T>(includeHidden).FirstOrDefault();

    /// <summary>The first object in play that matches, say by name or tag.</summary>
    public SceneObject? FindObject(Func<SceneObject, bool> matches) =>
        Roots.SelectMany(root => root.Tree(includeHidden: false)).FirstOrDefault(each => each.IsInPlay && matches(each));

    internal void Open(string name) => Open(new SceneLoad(IndexOf(name), isAdditive: false));

    internal void Advance()
    {
        if (_pending.Count == 0)
            return;
        // The copy lets callbacks request loads during the loop; those wait for the next call.
        foreach (var load in _pending.ToArray())
        {
            load.Progress = SceneLoad.ReadyProgress;
            if (!load.IsHeld && _pending.Remove(load))
                Open(load);
        }
    }

    internal void CloseAll()
    {
        UnloadAll();
        Lasting.Close();
    }

    private void Open(SceneLoad load)
    {
        if (!load.IsAdditive)
            UnloadAll();
        var (name, template) = _known[load.Index];
        var scene = new Scene(name, load.Index);
        // Listed before its template runs, so after a plain load this scene is already the active
        // one when waking components spawn roots.
        _loaded.Add(scene);
        // If the template throws, the error is logged and the scene stays loaded without that
        // tree; Loaded and Completed are still raised.
        _app.Log.Guard(() => scene.Adopt(template()));
        _app.Log.GuardEach(Loaded, scene);
        load.Complete(_app.Log);
    }

    private void UnloadAll()
    {
        // Works from the end, so the active scene closes last; the loop ends because Unload takes
        // each scene off the list.
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
    }

    /// <summary>
    /// If two scenes share a name, the first registered is found.
    /// </summary>
    private int IndexOf(string name) =>
        _known.FindIndex(scene => scene.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"No scene is named \"{name}\".");
}
