/*
 * Turns overlaps between triggers and solids into messages by comparing this step's pairs with
 * those of the step before. Step swaps the two lists, lets Detect refill the current one, and
 * hands each pair to Tell, which calls the listeners on the trigger's object. Detect reuses its
 * filtered visitors until Invalidate is called, so changes to the solids or to a body's dormancy
 * go unseen until then.
 */
namespace Scopeward.Engine.Physics;

/// <summary>Tells the listeners of each trigger which bodies entered it, stay in it and left it.</summary>
internal sealed class TriggerWatch(List<Collider> triggers, List<Collider> solids)
{
    private readonly List<Collider> _visitors = [];
    private List<(Collider Trigger, Collider Visitor)> _inside = [];
    private List<(Collider Trigger, Collider Visitor)> _before = [];
    private bool _isStale;

    public void Invalidate() => _isStale = true;

    public void Step()
    {
        (_before, _inside) = (_inside, _before);
        // The swapped-in list still holds pairs from two steps ago. With no triggers it stays
        // empty, so all former pairs count as left.
        _inside.Clear();
        if (triggers.Count > 0)
            Detect();

        // Listeners run after the search, for they may add and remove colliders.
        foreach (var pair in _before)
        {
            if (!_inside.Contains(pair))
                Tell(pair, static (listener, visitor) => listener.OnLeft(visitor));
        }

        foreach (var pair in _inside)
        {
            // If A and B were inside and now B and C are, A hears left, B staying, and C entered
            // and then staying.
            if (!_before.Contains(pair))
                Tell(pair, static (listener, visitor) => listener.OnEntered(visitor));
            Tell(pair, static (listener, visitor) => listener.OnStaying(visitor));
        }
    }

    private void Detect()
    {
        if (_isStale)
        {
            _visitors.Clear();
            // Solids with no body are left out along with dormant ones.
            _visitors.AddRange(solids.Where(collider => collider.Body is { IsDormant: false }));
            _isStale = false;
        }

        foreach (var trigger in triggers)
        {
            var volume = trigger.Solid;
            foreach (var visitor in _visitors)
            {
                if (visitor.Overlaps(volume))
                    _inside.Add((trigger, visitor));
            }
        }
    }

    private static void Tell((Collider Trigger, Collider Visitor) pair, Action<ITriggerListener, Collider> message)
    {
        var components = pair.Trigger.Object.Components;
        // Checked again before each component, as a listener may stop either collider or change
        // the list; a pair with a stopped collider gets no message, not even OnLeft.
        for (var index = 0; index < components.Count && pair.Trigger.IsRunning && pair.Visitor.IsRunning; index++)
        {
            if (components[index] is ITriggerListener listener)
                App.Current.Log.Guard((message, listener, pair.Visitor), static call => call.message(call.listener, call.Visitor));
        }
    }
}
