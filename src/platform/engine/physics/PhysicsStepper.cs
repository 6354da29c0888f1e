namespace Fossaro.Engine;

/// <summary>Moves the rigid bodies, then reports what entered and left the triggers. Overlaps go by boxes.</summary>
internal sealed class PhysicsStepper
{
    private List<(Collider Trigger, Collider Other)> overlaps = [];
    private List<(Collider Trigger, Collider Other)> before = [];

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

    private static void TellBoth((Collider Trigger, Collider Other) pair, Action<ITriggerListener, Collider> tell)
    {
        // Most colliders have no listener, and a breathing dinosaur's feet touch the floor anew in many steps.
        if (pair.Trigger.Owner.Get<ITriggerListener>() != null)
            Tell(pair.Trigger, pair.Other, tell);
        if (pair.Other.Owner.Get<ITriggerListener>() != null)
            Tell(pair.Other, pair.Trigger, tell);
    }

    private static void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> tell)
    {
        foreach (var listener in own.Owner.Components.OfType<ITriggerListener>().ToList())
            Run.Current.Guard(() => tell(listener, other));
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
