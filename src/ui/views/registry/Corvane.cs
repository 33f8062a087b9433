/*
 * Loads, spawns, tracks and destroys controllers. A mount ends in Place, which spawns the loaded
 * template under a root and registers the copy; the MountSingle forms first try MoveExisting. One
 * name may hold several controllers, in order of registration, and unmounting or cleaning drops a
 * name once its list is empty, because IsAny only looks at the names.
 */
namespace TarnwickGames.CorvaneCore;

/// <summary>
/// The registry of mounted controllers, by name. A mounted controller is inactive until its caller activates and opens it.
/// Where a name is left out it is the short name of the type; where a root is, it is <see cref="UiRoot"/>.
/// </summary>
public class Corvane : SingletonBehaviour<Corvane>
{
    public const string UIRootTag = "UIRoot";

    public Transform? defaultRoot;

    private readonly OrderedDictionary<string, List<Controller>> activeControllers = [];

    public IUiLoader Loader { get; set; } = new ResourcesUiLoader();
    public IObjectManager Manager { get; set; } = new SimpleObjectManager();

    /// <summary>
    /// A cached root that has been destroyed counts as none, so the tag is searched for again.
    /// </summary>
    public Transform UiRoot => defaultRoot is { Object.IsDestroyed: false } root ? root : FetchRoot();

    /// <exception cref="InvalidOperationException">No active object has the tag.</exception>
    public Transform FetchRoot()
    {
        defaultRoot = App.Scenes.FindObject(each => each.IsInPlay && each.Tag == UIRootTag)?.Transform;
        return defaultRoot ?? throw new InvalidOperationException(
            $"Default root is not assigned in Corvane and cannot find an object with \"{UIRootTag}\" tag.");
    }

    public void Register<T>(string name, T controller) where T : Controller
    {
        activeControllers.TryAdd(name, []);
        activeControllers[name].Add(controller);
    }

    public T? Mount<T>(Transform root) where T : Controller => Mount<T>(null, root);

    public T? Mount<T>(string? name = null, Transform? root = null) where T : Controller
    {
        root ??= UiRoot;
        name ??= typeof(T).Name;
        return Place(Loader.Load<T>(name), name, root, spawnErrorName: typeof(T).Name);
    }

    public T? MountSingle<T>(Transform root) where T : Controller => MountSingle<T>(null, root);

    /// <summary>Moves the controller that is already mounted under that name to the root, or else mounts one.</summary>
    public T? MountSingle<T>(string? name = null, Transform? root = null) where T : Controller =>
        MoveExisting<T>(name, root ?? UiRoot) ?? Mount<T>(name, root);

    /// <summary>
    /// The root is resolved at the call, so a missing one throws here and not once the load has
    /// finished.
    /// </summary>
    public void MountAsync<T>(Action<T>? onLoad) where T : Controller => MountAsync(UiRoot, onLoad);

    public void MountAsync<T>(Transform root, Action<T>? onLoad) where T : Controller => MountAsync(typeof(T).Name, root, onLoad);

    /// <param name="onLoad">Not called when the mount fails.</param>
    public void MountAsync<T>(string name, Transform root, Action<T>? onLoad) where T : Controller => Loader.LoadAsync<T>(name, template =>
    {
        if (Place(template, name, root, spawnErrorName: name) is { } copy)
            onLoad?.Invoke(copy);
    });

    public void MountSingleAsync<T>(Action<T>? onLoad) where T : Controller => MountSingleAsync(UiRoot, onLoad);

    public void MountSingleAsync<T>(Transform root, Action<T>? onLoad) where T : Controller
    {
        // A controller found here reaches onLoad before this method returns. Otherwise the mount
        // registers under the type's short name, which is where this lookup searches.
        if (MoveExisting<T>(null, root) is { } found)
            onLoad?.Invoke(found);
        else
            MountAsync(root, onLoad);
    }

    /// <summary>
    /// Works on a copy, since each Unmount takes its controller out of the list. An unknown name
    /// does nothing.
    /// </summary>
    public void Unmount(string name) => activeControllers.GetValueOrDefault(name)?.ToList().ForEach(Unmount);

    /// <summary>Destroys the controller, whether or not it was registered.</summary>
    public void Unmount(Controller instance)
    {
        foreach (var (name, controllers) in activeControllers)
        {
            if (!controllers.Remove(instance))
                continue;
            // Removing from the dictionary inside its own loop works only because the break below
            // leaves before the next step.
            if (controllers.Count == 0)
                activeControllers.Remove(name);
            break;
        }
        Manager.Dispose(instance);
    }

    public void Unmount<T>() where T : Controller
    {
        // FindAll returns a list of its own, so unmounting may change the registry meanwhile. The
        // filter runs just before each unmount and so skips a controller that an earlier one
        // destroyed.
        foreach (var controller in Enumerable.Reverse(FindAll<T>()).Where(controller => !controller.IsDestroyed))
            Unmount(controller);
    }

    public bool IsAny() => activeControllers.Count > 0;

    /// <summary>Also true for controllers that were destroyed elsewhere, until a lookup has cleaned them away.</summary>
    public bool IsAny(string key) => activeControllers.ContainsKey(key);

    /// <summary>
    /// Goes by name alone: a DemoWinController registered as "OldWin" does not count here, though
    /// FindAll would return it.
    /// </summary>
    public bool IsAny<T>() where T : Controller => IsAny(typeof(T).Name);

    public T? FindFirst<T>(string? name = null) where T : Controller
    {
        var controllers = activeControllers.GetValueOrDefault(name ?? typeof(T).Name) ?? [];
        var found = controllers.OfType<T>().FirstOrDefault(controller => !controller.IsDestroyed);
        // Cleaning waits until no live match is left: with one destroyed and one live match, the
        // live one is returned and both stay listed.
        if (found is null && controllers.Exists(controller => controller.IsDestroyed))
            CleanNullified();
        return found;
    }

    public List<T> FindAll<T>() where T : Controller
    {
        CleanNullified();
        return [.. activeControllers.Values.SelectMany(controllers => controllers).OfType<T>()];
    }

    public void CleanNullified() => activeControllers.Keys.ToList().ForEach(CleanNullified);

    /// <summary>
    /// The key must be present, or the indexer throws.
    /// </summary>
    public void CleanNullified(string key)
    {
        activeControllers[key].RemoveAll(controller => controller.IsDestroyed);
        if (activeControllers[key].Count == 0)
            activeControllers.Remove(key);
    }

    private T? MoveExisting<T>(string? name, Transform root) where T : Controller
    {
        var found = FindFirst<T>(name);
        found?.Transform.SetParent(root, keepWorldPose: true);
        return found;
    }

    private T? Place<T>(Func<T>? template, string name, Transform root, string spawnErrorName) where T : Controller
    {
        // A missing template skips the spawn. Either failure is logged and returns null, with
        // nothing registered.
        if (template is null || Manager.Spawn(template, root) is not { } copy)
        {
            App.Log.Error(template is null ? $"{name} cannot not be loaded." : $"{spawnErrorName} cannot not be spawned.");
            return null;
        }

        copy.Object.Active = false;
        Register(name, copy);
        return copy;
    }
}
