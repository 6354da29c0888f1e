namespace Fossaro;

/// <summary>
/// Shrinks a tall prop of a diorama for as long as it stands between the viewer and the dinosaur, which is at the
/// origin of the prop's parent. Lengths are in model units.
/// </summary>
public sealed class DuckingLandmark : Component
{
    /// <summary>How far to each side of the line of sight the dinosaur's body is kept clear.</summary>
    private const float ClearWidth = 22;

    private const float DuckedHeight = 10;
    private const float Briskness = 9;

    /// <summary>Around the prop at its full size, in its own space.</summary>
    public Bounds extent;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } diorama)
            return;

        bool isInTheWay = IsInTheWay(diorama.InverseTransformPoint(camera.Transform.Position));
        var wanted = new Vector3(isInTheWay ? MathF.Min(DuckedHeight / extent.Max.Y, 1) : 1);
        Transform.LocalScale = Vector3.Lerp(wanted, Transform.LocalScale, MathF.Exp(-Briskness * Clock.DeltaTime));
    }

    private bool IsInTheWay(Vector3 eye)
    {
        var middle = (Transform.LocalPosition + extent.Center) with { Y = 0 };
        var toEye = eye with { Y = 0 };
        float radius = MathF.Max(extent.Extents.X, extent.Extents.Z);

        // How far the prop is along the way from the dinosaur's feet to the eye.
        float share = Vector3.Dot(middle, toEye) / toEye.LengthSquared();
        return share is > 0 and < 1.2f
            && Vector3.Distance(middle, toEye * share) < radius + ClearWidth * MathF.Max(1 - share, 0)
            && eye.Y * share < extent.Max.Y + DuckedHeight;
    }
}
