namespace Fossaro;

/// <summary>Keeps everything that does not belong in a photo out of a frame, and puts it back afterwards.</summary>
internal sealed class ClearView
{
    private readonly List<SceneObject> _hiddenObjects = [];
    private readonly List<UiCanvas> _otherCanvases = [];
    private readonly List<DinoOutlineController> _outlines = [];
    private bool _hasBegun;

    public void Begin(IEnumerable<UiCanvas> canvases)
    {
        _hasBegun = true;
        Hide(canvases.Select(canvas => canvas.Owner));
    }

    /// <summary>
    /// Hides planes, the reticle, outlines and any interface that is left, such as a hint or a toast. It does nothing
    /// before <see cref="Begin"/>.
    /// </summary>
    public void HideGuides()
    {
        if (!_hasBegun)
            return;

        Hide(Find.AllTagged(ARSharedController.VisualTag));
        _outlines.AddRange(Find.All<DinoOutlineController>().Where(outline => outline.isShowing));
        _outlines.ForEach(outline => outline.HideObject());

        // Their objects stay active, so that their routines go on.
        _otherCanvases.AddRange(Find.All<UiCanvas>().Where(canvas => canvas.Enabled));
        _otherCanvases.ForEach(canvas => canvas.Enabled = false);
    }

    public void End()
    {
        _hasBegun = false;
        PutBack(_hiddenObjects, hidden => hidden.SetActive(true));
        PutBack(_outlines, outline => outline.ShowObject());
        PutBack(_otherCanvases, canvas => canvas.Enabled = true);
    }

    private static void PutBack<T>(List<T> things, Action<T> show)
        where T : class, IDestructible
    {
        things.FindAll(thing => thing.Exists()).ForEach(show);
        things.Clear();
    }

    private void Hide(IEnumerable<SceneObject> objects)
    {
        foreach (var shown in objects.Where(candidate => candidate.ActiveSelf))
        {
            _hiddenObjects.Add(shown);
            shown.SetActive(false);
        }
    }
}
