namespace Fossaro;

// How the panel and its extra objects get from place to place.
public partial class SlideInMenu
{
    /// <summary>Where the panel is when it is open.</summary>
    protected Vector2 _startPos;

    protected UiRect _rectTransform = null!;

    [NotCloned]
    private readonly List<Tween> _slides = [];

    /// <summary>The side on which the panel waits; null while it is open or moving.</summary>
    private Vector2? _parkedSide;

    private Axis SlideAxis => slideOutDirection == SlideDirection.UP ? Axis.Vertical : Axis.Horizontal;

    private Vector2 ClosingSide => slideOutDirection switch
    {
        SlideDirection.LEFT => -Vector2.UnitX,
        SlideDirection.RIGHT => Vector2.UnitX,
        _ => Vector2.UnitY,
    };

    /// <summary>Moves a rectangle along one axis. The menu's next open or close cancels the move.</summary>
    protected Tween Slide(UiRect rect, Axis axis, float to, float seconds)
    {
        void MoveTo(float place) => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, place);
        var slide = Tween.Value(Owner, rect.AnchoredPosition[(int)axis], to, seconds, Ease.InOutCubic, MoveTo);
        _slides.RemoveAll(earlier => earlier.IsOver);
        _slides.Add(slide);
        return slide;
    }

    /// <summary>A panel may grow with the window, and must not peep in when it does.</summary>
    protected override void OnLateUpdate()
    {
        if (_parkedSide is { } side)
            Park(side);
    }

    private Vector2 PlaceOn(Vector2 side) => _startPos + side * _rectTransform.Size;

    private void Park(Vector2 side)
    {
        _parkedSide = side;
        _rectTransform.AnchoredPosition = PlaceOn(side);
    }

    /// <summary>An overtaken movement is dropped, or its end would mark a closed menu as open.</summary>
    private void BeginMovement()
    {
        IsTransitioning = true;
        _parkedSide = null;
        _slides.ForEach(slide => slide.Cancel());
    }

    private void SlidePanelIn(Action arrived) => SlidePanel(_startPos).Then(arrived);

    private void SlidePanelOut(Action gone) =>
        SlidePanel(PlaceOn(ClosingSide)).Then(() => Park(ClosingSide)).Then(gone);

    private Tween SlidePanel(Vector2 to) => Slide(_rectTransform, SlideAxis, to[(int)SlideAxis], menuOpenSpeed);

    private void SlideExtraObjects(Func<SlideableObject, float> toX, Action arrived)
    {
        Tween? last = null;
        foreach (var extra in extraObjectsToSlide)
            last = Slide(extra.rectTransform, Axis.Horizontal, toX(extra), smallIconsOpenSpeed);

        // They all end in the same frame.
        if (last != null)
            last.Then(arrived);
        else
            arrived();
    }

    /// <summary>Something that makes way for the menu.</summary>
    public sealed record SlideableObject
    {
        private const float WidthsAway = 4;

        public SceneObject targetObject = null!;

        /// <summary>Anything but <see cref="SlideDirection.LEFT"/> is to the right.</summary>
        public SlideDirection slideDirection;

        public Vector2 startPos;
        public UiRect rectTransform = null!;

        internal float OffScreenX =>
            startPos.X + rectTransform.Width * (slideDirection == SlideDirection.LEFT ? -WidthsAway : WidthsAway);

        internal void RememberPlace()
        {
            rectTransform = targetObject.Rect;
            startPos = rectTransform.AnchoredPosition;
        }
    }
}
