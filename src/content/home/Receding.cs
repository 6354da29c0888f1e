namespace Fossaro.Content;

/// <summary>Shrinks a carousel's item as it leaves the middle, so that none pokes in on a wide screen.</summary>
internal sealed class Receding : Component
{
    private const float NeighbourScale = 0.5f;

    protected override void OnLateUpdate()
    {
        float pages = MathF.Abs(Transform.Position.X - Screen.Center.X) / UiCanvas.Scale / ScrollMenu.ItemSpacing;
        Transform.LocalScale = new Vector3(float.Lerp(1, NeighbourScale, MathF.Min(pages, 1)));
    }
}
