/*
 * Rewrites the rim width in the renderer's material every frame as scale factor times distance
 * factor times the prepared width. ChangeMultiplier prepares that width from the material's own
 * value, and OnStart repeats this after setting baseScale. Without a renderer the material stays
 * null and nothing is written.
 */
namespace Fossaro;

/// <summary>Plane mode: adapts the rim's width to the dinosaur's scale and its distance from the camera.</summary>
public sealed class OutlineDistanceModifier : Component
{
    private const float ScaleWeight = 0.11f;
    private const float LargestScaleFactor = 5;
    private const float LargestDistanceFactor = 3.5f;

    /// <summary>
    /// The largest scale a dinosaur may have, set in OnStart; at 0 the scale factor is left out.
    /// </summary>
    public float baseScale;

    /// <summary>The dinosaur's scale, as the gestures report it.</summary>
    public float currentScale;

    public float baseDistance = 1.5f;
    public float multiplier = 1;

    private Material? _material;
    private float _originalSize;
    private float _currentSize;

    public void ChangeMultiplier(float in_multiplierNum)
    {
        multiplier = in_multiplierNum;
        _material ??= Owner.Get<Renderer>()?.Material;
        _originalSize = _material?.GetFloat(DinoOutlineController.SizeProperty) ?? 0;
        _currentSize = _originalSize * multiplier;
    }

    protected override void OnStart()
    {
        baseScale = Dinosaurs.dinosaurMaxScale;
        ChangeMultiplier(multiplier);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        // At the base distance of 1.5 the factor is 1; at 3 it is 0.5, and at 0.3 the quotient 5
        // is cut to 3.5.
        float byDistance = MathF.Min(baseDistance / distance, LargestDistanceFactor);
        // Larger dinosaurs get a smaller factor: 0.05 / 0.02 * 0.11 = 0.275, while at scale 0.001
        // the result 5.5 is cut to 5. Until a scale has been reported, currentScale is 0 and the
        // factor is 1, which also avoids dividing by zero.
        float byScale = baseScale != 0 && currentScale != 0
            ? MathF.Min(baseScale / currentScale * ScaleWeight, LargestScaleFactor)
            : 1;
        _material?.SetFloat(DinoOutlineController.SizeProperty, byScale * byDistance * _currentSize);
    }
}
