namespace Fossaro.Engine;

/// <summary>For a component on either of two objects whose colliders overlap, when at least one is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not called when a collider is switched off or destroyed while it overlaps.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
