namespace Fossaro;

/// <summary>The arrow at the edge of the screen that leads back to the dinosaur.</summary>
public sealed class OffscreenIndicator : Component
{
    public const string Resource = nameof(OffscreenIndicator);

    public UiImage dinoImage = null!;

    // The arrow turns with the whole indicator, but the dinosaur is to stay on its feet.
    protected override void OnLateUpdate() => dinoImage.Transform.Rotation = Quaternion.Identity;
}
