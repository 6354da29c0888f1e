namespace Fossaro;

/// <summary>Moves its rectangle's corners onto the anchors when it starts.</summary>
public sealed class CornersToAnchors : Component
{
    protected override void OnStart() => (Transform as UiRect).CornersToAnchors();
}
