using Hollowmere;

namespace Fossaro;

// The strip of pages, and the moves along it. Only the page on show and its neighbours exist, each at its photo's
// place in the album.
public sealed partial class GalleryPopUpVersion
{
    private const float PageMoveSeconds = 0.5f;

    /// <summary>The page view as a whole.</summary>
    public SceneObject photoParentFullScreen = null!;

    /// <summary>The strip. Its pages lie one window's width apart.</summary>
    public SceneObject photoContainerFullScreen = null!;

    /// <summary>An image whose anchored x is 0 when it is on show.</summary>
    public Template photoPageTemplate = null!;
    public SceneObject nextButton = null!;
    public SceneObject prevButton = null!;

    /// <summary>The pages that exist, by the names of their photos.</summary>
    private readonly Dictionary<string, UiImage> photosFullScreenDictionary = [];
    private float widthRatio;
    private Tween? _pageMove;

    /// <summary>In pages from the first, so that it holds whatever the window's width.</summary>
    private float _stripPlace;

    protected override bool IsAtRest => !_isTransitioning;

    private static float PageWidthInWindow => Screen.Aspect * UiCanvas.ReferenceHeight;

    private bool _isTransitioning => _pageMove is { IsOver: false };

    public void SwitchToPhoto(string? photoName)
    {
        if (photoName == null || !_placeOf.ContainsKey(photoName))
        {
            WarnOfNoName();
            return;
        }
        photoParentFullScreen.SetActive(true);
        SetCurrentImage(photoName);
        currentImage?.Owner.SetActive(true);
    }

    /// <summary>To the next older photo.</summary>
    public override void NextButton() => MoveBy(1);

    public override void PrevButton() => MoveBy(-1);

    protected override void OnUpdate()
    {
        if (widthRatio == PageWidthInWindow)
            return;

        widthRatio = PageWidthInWindow;
        LayOutPages();
    }

    private static void SetAnchoredX(SceneObject part, float x) =>
        part.Rect.AnchoredPosition = part.Rect.AnchoredPosition with { X = x };

    /// <summary>Makes the pages around the one on show, and removes the others.</summary>
    private void PlacePages()
    {
        var wanted = NamesAroundShownPage();
        foreach (string name in photosFullScreenDictionary.Keys.Except(wanted).ToList())
            RemovePage(name);
        foreach (string name in wanted.Where(name => !photosFullScreenDictionary.ContainsKey(name)))
        {
            var page = photoPageTemplate.Instantiate(photoContainerFullScreen.Transform);
            photosFullScreenDictionary[name] = page.Get<UiImage>()!;
        }

        ShowOnPages();
        LayOutPages();
    }

    /// <summary>A page shows its full-size picture once it has arrived, and what there is of its photo until then.</summary>
    private void ShowOnPages()
    {
        foreach (var (name, page) in photosFullScreenDictionary)
            page.Sprite = CompletePictureOf(name) ?? StandInFor(name);
    }

    private void RemovePage(string name)
    {
        if (photosFullScreenDictionary.Remove(name, out var page))
            page.Owner.DestroyNow();
    }

    private void RemovePages() => photosFullScreenDictionary.Keys.ToList().ForEach(RemovePage);

    private void SetCurrentImage(string name)
    {
        _pageMove?.Cancel();
        ShownPhoto = name;
        ShowFullSize(name);
        if (photoManager.photoFilesList.Contains(name))
            photoManager.SwitchToPhotoNumber(name);

        _stripPlace = _placeOf[name];
        PlacePages();
        nextButton.SetActive(Neighbour(1) != null);
        prevButton.SetActive(Neighbour(-1) != null);
    }

    private void HidePageView()
    {
        _pageMove?.Cancel();
        ShownPhoto = null;
        RemovePages();
        photoParentFullScreen.SetActive(false);
        currentImage?.Owner.SetActive(false);
    }

    private string? Neighbour(int pages) =>
        ShownPhoto != null && _placeOf.TryGetValue(ShownPhoto, out int place)
            ? _photoNames.ElementAtOrDefault(place + pages)
            : null;

    private void MoveBy(int pages)
    {
        if (_isTransitioning || Neighbour(pages) is not { } target)
            return;

        string? outOfReach = Neighbour(-pages);
        _pageMove = Tween.Value(Owner, _stripPlace, _stripPlace + pages, PageMoveSeconds, Ease.InOutCubic, PlaceStrip)
            .Then(() => SwitchToPhoto(target))
            .Then(() => ReleasePicture(outOfReach));
    }

    private void OnDrag(MultiPlatformInputManager.DragDetails in_dragDetails)
    {
        float step = in_dragDetails.endPosition.X - in_dragDetails.lastPosition.X;
        if (step != 0 && photoContainerFullScreen.IsActive && !IsBehindPopUp)
            MoveBy(step > 0 ? -1 : 1);
    }

    private void LayOutPages()
    {
        foreach (var (name, page) in photosFullScreenDictionary)
            SetAnchoredX(page.Owner, _placeOf[name] * widthRatio);
        PlaceStrip(_stripPlace);
    }

    private void PlaceStrip(float place)
    {
        _stripPlace = place;
        SetAnchoredX(photoContainerFullScreen, -place * widthRatio);
    }
}
