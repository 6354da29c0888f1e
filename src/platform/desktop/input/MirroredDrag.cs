namespace Fossaro.Desktop;

/// <summary>A drag with a second finger that mirrors the mouse through the middle of the window.</summary>
internal sealed class MirroredDrag
{
    /// <summary>In interface units. Fingers that start close together would make every movement a leap.</summary>
    private const float ShortestFirstReach = 160;

    /// <summary>In interface units. The fingers never meet, where their angle and ratio would mean nothing.</summary>
    private const float ShortestReach = 30;

    private readonly FingerPair pair;
    private readonly Vector2 pivot;
    private Vector2 followed;

    public MirroredDrag(FingerPair pair, Vector2 pointer)
    {
        var reach = AtLeast(ShortestFirstReach, pointer - Screen.Center);
        (this.pair, pivot, followed) = (pair, pointer - reach, pointer);
        pair.Land(pivot - reach, pointer);
    }

    public bool HasReached(Vector2 pointer) => followed == pointer;

    public void Follow(Vector2 pointer)
    {
        if (!pair.IsReady || HasReached(pointer))
            return;

        followed = pointer;
        var reach = AtLeast(ShortestReach, pointer - pivot);
        pair.Move(pivot - reach, pivot + reach);
    }

    private static Vector2 AtLeast(float units, Vector2 reach)
    {
        var direction = reach.Length() < 1 ? Vector2.UnitX : reach.Normalized();
        return direction * MathF.Max(reach.Length(), units * UiCanvas.Scale);
    }
}
