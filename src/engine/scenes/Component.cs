using System.Diagnostics.CodeAnalysis;

namespace Scopeward.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. It wakes when its object is first in play, with its authored fields already
/// set; then it is enabled, and it starts before its first update. An exception in a callback ends that callback only.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _isAwake;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. It runs while this is on and its object is in play.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal Callbacks ListedFor { get; set; }

    protected App App => Object.App;
    protected GameTime Time => App.Time;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public T? FindInParents<T>() where T : class => Object.FindInParents<T>();

    public T? FindInChildren<T>(bool includeHidden = false) where T : class => Object.FindInChildren<T>(includeHidden);

    /// <summary>Starts a routine that goes on while the component is disabled or hidden, and ends with the object.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Object.Run(steps);

    public Routine After(Wait wait, Action action) => Run(Routine.Delayed(wait, action));

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => App.LifeCycle.Condemn(this);

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    internal void Refresh()
    {
        if (_object is null)
            return;
        if (!_isAwake && !IsDestroyed && _object.IsInPlay)
        {
            _isAwake = true;
            App.Log.Guard(this, static each => each.OnWake());
        }

        var shouldRun = Enabled && !IsDestroyed && _object.IsInPlay;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            App.LifeCycle.Enrol(this);
        App.Log.Guard(this, shouldRun ? static each => each.OnEnable() : static each => each.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_isAwake)
            App.Log.Guard(this, static each => each.OnDestroy());
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}

/// <summary>A destroyed thing counts as absent.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
