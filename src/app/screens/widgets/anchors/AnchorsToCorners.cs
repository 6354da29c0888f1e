namespace Fossaro;

/// <summary>Moves its rectangle's anchors onto the corners when it starts.</summary>
public sealed class AnchorsToCorners : Component
{
    protected override void OnStart() => (Transform as UiRect).AnchorsToCorners();
}
