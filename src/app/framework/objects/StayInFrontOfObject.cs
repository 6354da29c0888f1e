/*
 * Places its object along the target's horizontal facing, at a set distance and height. OnStart
 * does this once even when isEnabled is off; after that OnUpdate repeats it only while isEnabled
 * is on.
 */
namespace Fossaro;

/// <summary>Keeps its object ahead of a target, whatever the target's pitch.</summary>
public sealed class StayInFrontOfObject : Component
{
    public bool isEnabled;
    public Transform? targetTransform;
    public float distance;
    public float yPos;
    public bool lockRotation = true;

    public void UpdatePosition()
    {
        if (!targetTransform.Exists())
            return;

        // Dropping Y keeps the target's pitch out of the height, which comes from the target's own
        // height plus yPos.
        var ahead = targetTransform.Forward.SetY(0);
        Transform.Position = targetTransform.Position + ahead * distance + Vectors.Up * yPos;
        if (!lockRotation)
            Transform.Forward = ahead;
    }

    protected override void OnStart() => UpdatePosition();

    protected override void OnUpdate()
    {
        if (isEnabled)
            UpdatePosition();
    }
}
