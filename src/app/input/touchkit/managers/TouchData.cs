namespace CoreLib;

/// <summary>One live touch: in screen pixels from an input manager, in the world from a touch router.</summary>
public sealed class TouchData(int touchId, Vector3 origin)
{
    public int TouchId { get; } = touchId;
    public Vector3 TouchOrigin { get; } = origin;
    public Vector3 CurLocation { get; set; } = origin;

    /// <summary>Where it was before the last location update.</summary>
    public Vector3 PrevLocation { get; set; } = origin;

    public bool Consumed { get; set; }

    public void UpdateCurrentLocation(Vector3 location) => (PrevLocation, CurLocation) = (CurLocation, location);

    public void UpdateCurrentLocation(float x, float y) => UpdateCurrentLocation(new Vector3(x, y, CurLocation.Z));

    public Vector3 GetTotalMovement() => CurLocation - TouchOrigin;

    /// <summary>The axis is that of the last step, the sign that of the whole movement.</summary>
    public Direction GetMovementDirection()
    {
        var step = CurLocation - PrevLocation;
        var whole = GetTotalMovement();
        if (MathF.Abs(step.X) > MathF.Abs(step.Y))
            return whole.X >= 0 ? Direction.RIGHT : Direction.LEFT;
        return whole.Y >= 0 ? Direction.UP : Direction.DOWN;
    }
}
