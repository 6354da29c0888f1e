namespace Fossaro.Engine;

/// <summary>Lets a child that is larger than this rectangle be dragged along one axis, and glide on.</summary>
public sealed class ScrollView : UiComponent
{
    private const float SlowestGlide = 1;
    private const float UnitsPerWheelNotch = 90;
    private const float VelocitySmoothingSeconds = 0.05f;

    [NotCloned]
    private bool isHeld;

    public UiRect? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>In interface units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool FollowsWheel { get; set; } = true;

    public bool CanScroll => Travel > 0.5f;

    /// <summary>0 shows the bottom or left end of the content, 1 the top or right end.</summary>
    public float NormalizedPosition
    {
        get => CanScroll ? Hidden / Travel : Axis == Axis.Vertical ? 1 : 0;
        set => Shift(Hidden - value * Travel);
    }

    /// <summary>How much longer the content is than the view.</summary>
    private float Travel => Content == null ? 0 : Content.Size[(int)Axis] - Rect.Size[(int)Axis];

    /// <summary>How much of the content lies beyond the view's bottom or left edge.</summary>
    private float Hidden =>
        Content == null ? 0 : (Rect.Area.Min - Content.LocalPosition.XY() - Content.Area.Min)[(int)Axis];

    private Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    internal void Grab() => (isHeld, Velocity) = (true, Vector2.Zero);

    internal void LetGo() => isHeld = false;

    internal void Drag(Vector2 pixels)
    {
        float distance = pixels[(int)Axis] / UiCanvas.Scale;
        Shift(distance);
        if (Clock.DeltaTime > 0)
        {
            float weight = 1 - MathF.Exp(-Clock.DeltaTime / VelocitySmoothingSeconds);
            Velocity = Vector2.Lerp(Velocity, Direction * distance / Clock.DeltaTime, weight);
        }
    }

    internal bool ScrollByWheel(float notches)
    {
        if (FollowsWheel)
            Shift(notches * (Axis == Axis.Vertical ? -UnitsPerWheelNotch : UnitsPerWheelNotch));
        return FollowsWheel;
    }

    protected override void OnDisabled() => (isHeld, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (isHeld || Velocity == Vector2.Zero)
            return;

        Velocity *= MathF.Pow(DecelerationRate, Clock.DeltaTime);
        float speed = Velocity[(int)Axis];
        if (MathF.Abs(speed) < SlowestGlide || !Shift(speed * Clock.DeltaTime))
            Velocity = Vector2.Zero;
    }

    /// <summary>Moves the content, but not past its ends; false when an end was in the way.</summary>
    private bool Shift(float distance)
    {
        if (Content == null || !CanScroll)
            return false;

        float allowed = Math.Clamp(distance, Hidden - Travel, Hidden);
        Content.AnchoredPosition += Direction * allowed;
        return allowed == distance;
    }
}
