/*
 * Components enter through Enrol when they begin to run, and wait in a queue to be started. Each
 * per-frame pass first drains that queue, then walks its own roster and drops those that have
 * stopped. A component's ListedFor flags mirror which rosters hold it. Condemn only queues
 * destruction, and Sweep carries it out.
 */
using System.Reflection;

namespace Scopeward.Engine;

/// <summary>Calls the running components each frame, and carries out destruction at its end.</summary>
internal sealed class LifeCycle(ConsoleLog log)
{
    private readonly Dictionary<Type, Callbacks> _overridden = [];
    private readonly Queue<Component> _newcomers = [];
    private readonly Queue<object> _condemned = [];
    private readonly Roster _fixedStep = new(Callbacks.OnFixedStep, static each => each.OnFixedStep());
    private readonly Roster _update = new(Callbacks.OnUpdate, static each => each.OnUpdate());
    private readonly Roster _lateUpdate = new(Callbacks.OnLateUpdate, static each => each.OnLateUpdate());

    public void Enrol(Component component)
    {
        // A component switched off and on before its start is queued twice; StartNewcomers skips
        // the second entry.
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        // A stopped component keeps its place until the roster's next pass, so one that runs again
        // before then must not be added twice.
        var missing = OverriddenBy(component.GetType()) & ~component.ListedFor;
        foreach (var roster in (ReadOnlySpan<Roster>)[_fixedStep, _update, _lateUpdate])
        {
            if ((missing & roster.Callback) != 0)
                roster.Members.Add(component);
        }

        component.ListedFor |= missing;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // One that stopped while queued is dropped, and Enrol queues it again when it next
            // runs.
            if (component is { IsRunning: true, HasStarted: false })
                log.Guard(component, static each => each.Start());
        }
    }

    public void FixedStep() => Call(_fixedStep);

    public void Update() => Call(_update);

    public void LateUpdate() => Call(_lateUpdate);

    public void Condemn(object componentOrObject) => _condemned.Enqueue(componentOrObject);

    public void Sweep()
    {
        // Whatever OnDestroy condemns in turn goes in the same sweep.
        while (_condemned.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Object.Detach(component);
            else
                ((SceneObject)next).TearDown();
        }
    }

    private void Call(Roster roster)
    {
        StartNewcomers();
        var members = roster.Members;
        var kept = 0;
        // Callbacks may enrol others, which appends to this list, so Count is read anew each turn
        // and no enumerator is used.
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~roster.Callback;
                continue;
            }

            // Survivors slide down in order: of A, B and C with B stopped, C moves to slot 1 and
            // the last slot is cut off.
            members[kept++] = component;
            if (component.HasStarted)
                log.Guard(component, roster.Invoke);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Most components are only data; knowing that spares thousands of empty calls a frame.</summary>
    private Callbacks OverriddenBy(Type type)
    {
        if (_overridden.TryGetValue(type, out var found))
            return found;
        foreach (var callback in Enum.GetValues<Callbacks>())
        {
            // An override is declared by a type below Component, so a type that overrides only
            // OnUpdate yields 2.
            if (type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                found |= callback;
        }

        return _overridden[type] = found;
    }

    private sealed record Roster(Callbacks Callback, Action<Component> Invoke)
    {
        public List<Component> Members { get; } = [];
    }
}

/// <summary>The per-frame methods of <see cref="Component"/>, by name.</summary>
[Flags]
internal enum Callbacks
{
    /// <summary>
    /// The names must match the methods, which OverriddenBy looks up by reflection.
    /// </summary>
    OnFixedStep = 1,
    OnUpdate = 2,
    OnLateUpdate = 4,
}
