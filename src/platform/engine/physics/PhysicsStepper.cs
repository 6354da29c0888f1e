namespace Fossaro.Engine;

/// <summary>Moves the rigid bodies, then reports what entered and left the triggers. Overlaps go by boxes.</summary>
internal sealed class PhysicsStepper
{
    private List<(Collider Trigger, Collider Other)> overlaps = [];
    private List<(Collider Trigger, Collider Other)> before = [];
    private readonly List<ITriggerListener> listeners = [];

    public void Step()
    {
        Live<RigidBody>.All.ForEach(static body => body.Step());

        (before, overlaps) = (overlaps, before);
        FindOverlaps();
        foreach (var pair in before)
        {
            if (!overlaps.Contains(pair) && pair.Trigger.IsActiveAndEnabled && pair.Other.IsActiveAndEnabled)
                TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));
        }

        foreach (var pair in overlaps)
        {
            if (!before.Contains(pair))
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private void TellBoth((Collider Trigger, Collider Other) pair, Action<ITriggerListener, Collider> tell)
    {
        // Most colliders have no listener, and a breathing dinosaur's feet touch the floor anew in many steps.
        if (pair.Trigger.Owner.Get<ITriggerListener>() != null)
            Tell(pair.Trigger, pair.Other, tell);
        if (pair.Other.Owner.Get<ITriggerListener>() != null)
            Tell(pair.Other, pair.Trigger, tell);
    }

    /// <summary>
    /// The listeners are gathered first, since one may add or remove components. Something that bobs at the edge of
    /// water enters and leaves it in many steps, so the list is reused rather than made each time.
    /// </summary>
    private void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> tell)
    {
        listeners.Clear();
        var components = own.Owner.Components;
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is ITriggerListener listener)
                listeners.Add(listener);
        }

        foreach (var listener in listeners)
            Run.Current.Guard(static call => call.tell(call.listener, call.other), (tell, listener, other));
    }

    private void FindOverlaps()
    {
        overlaps.Clear();
        var colliders = Live<Collider>.All;
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            foreach (var other in colliders)
            {
                if (other.Owner != trigger.Owner && trigger.Touches(other) && !overlaps.Contains((other, trigger)))
                    overlaps.Add((trigger, other));
            }
        }
    }
}
