/*
 * Divides its object's starting scale by the parent's growth since the start: a parent that goes
 * from 1 to 2 halves it. The parent's x scale alone sets the factor for all three axes.
 */
namespace Fossaro;

/// <summary>Shrinks its object as its parent grows, so that it keeps its size.</summary>
public sealed class KeepConstantWorldScale : Component
{
    public Transform parentTransform = null!;

    private Vector3 _originalScale;
    private Vector3 _originalParentScale;

    protected override void OnStart()
    {
        _originalScale = Transform.LocalScale;
        _originalParentScale = parentTransform.LocalScale == Vector3.Zero ? Vector3.One : parentTransform.LocalScale;
    }

    protected override void OnUpdate()
    {
        float parentScale = parentTransform.LocalScale.X;
        // At a zero scale the division is skipped and the last size stays.
        if (parentScale != 0 && _originalParentScale.X != 0)
            Transform.LocalScale = _originalScale / (parentScale / _originalParentScale.X);
    }
}
