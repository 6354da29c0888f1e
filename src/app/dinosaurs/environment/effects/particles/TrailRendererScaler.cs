namespace Fossaro;

/// <summary>Keeps the width of its object's trail in step with another object's scale.</summary>
public sealed class TrailRendererScaler : Component
{
    public Transform parentObject = null!;

    protected override void OnUpdate() => Owner.Get<TrailRenderer>()?.WidthMultiplier = parentObject.LocalScale.X;
}
