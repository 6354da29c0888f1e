using Hollowmere;

namespace Fossaro;

/// <summary>
/// A panel that waits off screen and slides to its declared place. The buttons in its way leave first, and come back
/// after it has gone.
/// </summary>
public partial class SlideInMenu : Component
{
    /// <summary>The share of the screen's width that a closing swipe covers in one frame.</summary>
    private const float SwipeStep = 50f / 1024;

    /// <summary>The seconds that each extra object takes to move.</summary>
    public float smallIconsOpenSpeed = 0.1f;

    /// <summary>The seconds that the panel takes to move.</summary>
    public float menuOpenSpeed = 0.35f;

    public SlideDirection slideOutDirection;

    /// <summary>Shown only while the menu is open.</summary>
    public SceneObject closeButton = null!;

    public List<SlideableObject> extraObjectsToSlide = [];

    protected bool _isOpen;

    private MultiPlatformInputManager? _gestures;

    public enum SlideDirection
    {
        LEFT = 0,
        RIGHT = 1,
        UP = 2,
    }

    public bool IsOpen => _isOpen;

    protected static bool IsTransitioning
    {
        get => SlideInMenuManager.instance.IsTransitioning;
        set => SlideInMenuManager.instance.IsTransitioning = value;
    }

    public virtual void OpenMenu() => OpenMenuTrue(bypassIsTransitionCheck: false, in_callback: null);

    public virtual void CloseMenu() => CloseMenuTrue(bypassIsTransitionCheck: false, in_callback: null);

    public virtual void OpenMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (MustWait(bypassIsTransitionCheck))
            return;

        BeginMovement();
        SlideExtraObjects(extra => extra.OffScreenX, () =>
        {
            PlaySlideInSound();
            SlidePanelIn(() =>
            {
                closeButton.SetActive(true);
                IsTransitioning = false;
                _isOpen = true;
                in_callback?.Invoke();
            });
        });
    }

    public virtual void CloseMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (MustWait(bypassIsTransitionCheck))
            return;

        BeginMovement();
        _isOpen = false;
        closeButton.SetActive(false);
        PlaySlideOutSound();
        SlidePanelOut(() => SlideExtraObjects(extra => extra.startPos.X, () =>
        {
            IsTransitioning = false;
            in_callback?.Invoke();
        }));
    }

    /// <summary>A fast swipe toward the side that the menu leaves by closes it.</summary>
    public virtual void OnDrag(MultiPlatformInputManager.DragDetails in_dragDetails)
    {
        if (!_isOpen || IsTransitioning)
            return;

        float step = in_dragDetails.endPosition.X - in_dragDetails.lastPosition.X;
        var direction = step < 0 ? SlideDirection.LEFT : SlideDirection.RIGHT;
        bool isSwipe = MathF.Abs(step) >= Screen.Width * SwipeStep;
        if (isSwipe && direction == slideOutDirection && !SceneLoader.IsLoaded(nameof(Scenes.Names.Credits)))
            CloseMenu();
    }

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    public void PlayCloseSound() => AudioManager.instance.Play(AudioNames.CLOSE);

    public void PlaySlideInSound() => AudioManager.instance.Play(AudioNames.SLIDE_IN);

    public void PlaySlideOutSound() => AudioManager.instance.Play(AudioNames.SLIDE_OUT);

    protected static bool MustWait(bool bypassIsTransitionCheck) => IsTransitioning && !bypassIsTransitionCheck;

    /// <summary>What a menu does when it starts: it leaves for one side, and listens for swipes from then on.</summary>
    /// <param name="side">A unit vector, such as -X for the left.</param>
    protected void StartParked(Vector2 side)
    {
        closeButton.SetActive(false);
        _rectTransform = Owner.Rect;
        _startPos = _rectTransform.AnchoredPosition;
        Park(side);
        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddDragHandler(OnDrag);
    }

    protected override void OnCreated() => extraObjectsToSlide.ForEach(extra => extra.RememberPlace());

    protected override void OnDestroyed() => _gestures?.RemoveDragHandler(OnDrag);
}
