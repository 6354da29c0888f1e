namespace Fossaro;

/// <summary>Points at the middle of a dinosaur's body.</summary>
public sealed class TransformReference : Component
{
    public Transform? centerPivot;

    protected override void OnCreated() => Log.ErrorIfMissing(centerPivot, "Center Pivot is not set");
}
