namespace Scopeward.Engine;

/// <summary>
/// A node of a scene, with a transform and components. A new object is inert, so that a template can wire a whole tree in peace;
/// the tree comes to life when it is spawned or hung under an object that has been.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        App = parent?.App ?? App.Current;
        Transform = new(this);
        if (parent is null)
            return;
        Layer = parent.Layer;
        Transform.SetParent(parent.Transform);
    }

    public App App { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. An object made under a parent starts on the parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsInPlay"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Spawned, and active with all its parents.</summary>
    public bool IsInPlay { get; private set; }

    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>None until the object is spawned.</summary>
    public Scene? Scene => Transform.Root.Object.RootOf;

    internal Scene? RootOf { get; set; }

    /// <summary>Makes an empty child at a local position and Euler angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 angles = default) =>
        new(name, this) { Transform = { LocalPosition = position, LocalAngles = angles } };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an object in play the component wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this object first.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this object first, then depth first.</summary>
    public T? FindInChildren<T>(bool includeHidden = false) where T : class => AllInChildren<T>(includeHidden).FirstOrDefault();

    public List<T> AllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Tree(includeHidden).SelectMany(each => each._components).OfType<T>()];

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeHidden = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeHidden);
        return found;
    }

    public void SetLayerOfTree(int layer) => Tree().ForEach(each => each.Layer = layer);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Starts a routine that ends when this object is destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Routines.Start(steps, this);

    public void StopRoutines() => App.Routines.StopAll(this);

    /// <summary>Makes this a root that no scene load takes away; spawns it if it is still inert.</summary>
    public void KeepAcrossScenes() => App.Scenes.Lasting.Adopt(this);

    /// <summary>Takes effect at the end of the frame, for the whole tree.</summary>
    public void Destroy() => App.LifeCycle.Condemn(this);

    public void DestroyAfter(float gameSeconds) => Run(Routine.Delayed(Wait.Seconds(gameSeconds), Destroy));

    public override string ToString() => Name;

    /// <summary>The whole tree changes before any callback runs, so that a waking component finds its relatives in play.</summary>
    internal void Refresh()
    {
        if (IsInPlay == ShouldBeInPlay())
            return;
        var tree = Tree();
        foreach (var member in tree)
            member.IsInPlay = member.ShouldBeInPlay();
        foreach (var member in tree)
        {
            for (var i = 0; i < member._components.Count; i++)
                member._components[i].Refresh();
        }
    }

    internal void Detach(Component component)
    {
        component.TearDown();
        _components.Remove(component);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        Hide();
        var tree = Tree();
        foreach (var component in tree.SelectMany(each => each._components).ToList())
            component.TearDown();
        foreach (var member in tree)
            member.IsDestroyed = true;
        Transform.Unlink();
    }

    private bool ShouldBeInPlay() => Active && !IsDestroyed && (Parent?.IsInPlay ?? RootOf is not null);

    private void Collect(List<SceneObject> found, bool includeHidden)
    {
        found.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeHidden || child.Active)
                child.Collect(found, includeHidden);
        }
    }
}
