namespace Fossaro;

/// <summary>
/// A carousel that shows one item at a time. Its content stretches with the view, and the items hang from the
/// content's left edge, each in the middle of a page of <see cref="ItemSpacing"/>.
/// </summary>
public sealed partial class ScrollMenu : Component
{
    /// <summary>In interface units: the width of a 4:3 screen.</summary>
    public const float ItemSpacing = 1024;

    /// <summary>From left to right.</summary>
    public List<SceneObject> dinoList = [];

    /// <summary>What the items are compared with. At its local origin, it is in the middle of the screen.</summary>
    public Transform baseTarget = null!;

    public ScrollView scrollRect = null!;
    public UiButton leftButton = null!;
    public UiButton rightButton = null!;
    public AudioSource? buttonSource;

    // A scene may set these, but the glide and the snap do not depend on them.
    public float scrollThreshold = 0.1f;
    public float slowdownLength = 1;
    public SceneObject? targetObject;

    /// <summary>The item that the last search found.</summary>
    public Transform? closestTarget;

    /// <summary>In pixels.</summary>
    public float closestDistance;

    private float _shift;

    private UiRect Content => scrollRect.Content!;

    public static float GetMousePercentageOfScreen(float in_mousePosX) => in_mousePosX / Screen.Width;

    protected override void OnStart()
    {
        leftButton.Clicked += GoLeft;
        rightButton.Clicked += GoRight;
        CenterItems();
        Content.SizeDelta = Content.SizeDelta with { X = ItemSpacing * (dinoList.Count - 1) };
    }

    protected override void OnUpdate()
    {
        CenterItems();
        if (!_isTransitioning)
            FollowPointer();
    }

    protected override void OnDestroyed()
    {
        leftButton.Clicked -= GoLeft;
        rightButton.Clicked -= GoRight;
    }

    /// <summary>Shares out what the screen is wider than 4:3, and again whenever the window is resized.</summary>
    private void CenterItems()
    {
        float shift = MathF.Max(0, (UiCanvas.ReferenceHeight * Screen.Aspect - ItemSpacing) / 2);
        if (shift == _shift)
            return;

        foreach (var item in dinoList)
            item.Rect.AnchoredPosition += new Vector2(shift - _shift, 0);
        _shift = shift;
    }

    private void GoLeft() => Go(-ItemSpacing);

    private void GoRight() => Go(ItemSpacing);

    private void Go(float distance)
    {
        if (_isTransitioning)
            return;

        buttonSource?.Play();
        FindClosestTarget(distance);
        Snap();
    }

    /// <param name="offset">How far right of the middle to look, in interface units.</param>
    private void FindClosestTarget(float offset)
    {
        baseTarget.LocalPosition = new Vector3(offset, 0, 0);
        float DistanceOf(SceneObject item) => MathF.Abs(item.Transform.Position.X - baseTarget.Position.X);
        if (dinoList.MinBy(DistanceOf) is not { } closest)
            return;

        closestTarget = closest.Transform;
        closestDistance = DistanceOf(closest);
        rightButton.Owner.SetActive(closest != dinoList[^1]);
        leftButton.Owner.SetActive(closest != dinoList[0]);
        Log.Info($"Closest Target: {closest.Name}");
    }
}
