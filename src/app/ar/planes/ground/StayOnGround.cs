namespace Fossaro;

/// <summary>On a child of a dinosaur: stays on the surface beneath while the dinosaur hops.</summary>
public sealed class StayOnGround : Component
{
    protected override void OnLateUpdate()
    {
        if (Transform.Parent is not { } dinosaur)
            return;

        float height = MathF.Max(0, dinosaur.Position.Y - DinoHop.RestingPlaceOf(dinosaur.Owner).Y);
        Transform.Position = dinosaur.Position - Vectors.Up * height;
    }
}
