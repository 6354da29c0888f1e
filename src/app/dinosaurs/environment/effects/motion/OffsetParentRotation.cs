/*
 * Sets its object's local angles to their starting values less the parent's current local angles,
 * axis by axis: 30 under a parent at 90 becomes -60.
 */
namespace Fossaro;

/// <summary>Cancels the turning of its object's parent.</summary>
public sealed class OffsetParentRotation : Component
{
    public Transform? parent;

    private Vector3 _originalAngles;

    protected override void OnStart()
    {
        parent ??= Transform.Parent;
        _originalAngles = Transform.LocalEulerAngles;
    }

    protected override void OnUpdate()
    {
        if (parent.Exists())
            Transform.LocalEulerAngles = _originalAngles - parent.LocalEulerAngles;
    }
}
