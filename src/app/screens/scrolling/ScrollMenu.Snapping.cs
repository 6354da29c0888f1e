namespace Fossaro;

// After a flick the carousel glides, and when it has slowed down it snaps onto the nearest item.
public sealed partial class ScrollMenu
{
    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public const float GlideDeceleration = 0.1f;

    private const float SnapSeconds = 0.5f;
    private const float ShortestGlideSeconds = 0.5f;
    private const float SnappingSpeed = 100;

    /// <summary>A glide goes about as far as its first speed would take it in this time.</summary>
    private const float GlideReachSeconds = 0.33f;

    private float _slowDownTimer;
    private bool _slowDown;
    private bool _isTransitioning;

    private void FollowPointer()
    {
        if (Input.PointerWentDown)
            EndGlide();

        if (Input.PointerWentUp)
        {
            _slowDown = true;
            _slowDownTimer = 0;
            FindClosestTarget(-scrollRect.Velocity.X * GlideReachSeconds);
        }

        if (_slowDown)
            WatchGlide();
    }

    private void EndGlide()
    {
        _slowDown = false;
        _slowDownTimer = 0;
        if (!Tween.IsRunningOn(Content.Owner))
            return;

        Log.Info("Canceliing");
        Tween.CancelOn(Content.Owner);
        scrollRect.DecelerationRate = GlideDeceleration;
    }

    private void WatchGlide()
    {
        _slowDownTimer += Clock.DeltaTime;
        if (_slowDownTimer <= ShortestGlideSeconds || MathF.Abs(scrollRect.Velocity.X) >= SnappingSpeed)
            return;

        FindClosestTarget(0);
        _slowDown = false;
        Snap();
    }

    private void Snap()
    {
        if (closestTarget == null)
            return;

        float pixels = Screen.Center.X - closestTarget.Position.X;
        Log.Info(FormattableString.Invariant($"FIAL DIS: {Content.Position.X + pixels}"));
        scrollRect.DecelerationRate = 1;
        _isTransitioning = true;

        // In interface units, which stay true if the window is resized on the way.
        float from = Content.AnchoredPosition.X;
        void MoveTo(float x) => Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
        Tween.Value(Content.Owner, from, from + pixels / UiCanvas.Scale, SnapSeconds, Ease.InOutCubic, MoveTo)
            .Then(EndSnap);
    }

    private void EndSnap()
    {
        scrollRect.Velocity = Vector2.Zero;
        scrollRect.DecelerationRate = GlideDeceleration;
        Log.Info(FormattableString.Invariant($"Slow: {_slowDownTimer}"));
        _isTransitioning = false;
    }
}
