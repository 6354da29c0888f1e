namespace Fossaro;

/// <summary>Tells handlers of taps on the world whether the pointer is over the interface instead.</summary>
public sealed class UIRaycastUtils : Component
{
    private static readonly PerRun<UIRaycastUtils?> _instance = new();

    private int? _askedInFrame;
    private bool _foundUI;

    public static UIRaycastUtils instance
    {
        get
        {
            if (_instance.Value.Exists())
                return _instance.Value;

            var owner = SceneObject.Create(nameof(UIRaycastUtils));
            owner.KeepAcrossScenes();
            return _instance.Value = owner.Add<UIRaycastUtils>();
        }
    }

    /// <summary>
    /// Whether the pointer is over the interface, or was when the frame began: the button it hit may be gone by now.
    /// Everyone who asks in a frame gets the same answer.
    /// </summary>
    public bool RaycastUI()
    {
        if (_askedInFrame == Clock.Frame)
            return _foundUI;

        _askedInFrame = Clock.Frame;
        _foundUI = RaycastUIGetTopObject() != null
            || UiEventSystem.Current?.IsPointerOverInterface(Touch.PrimaryId) == true;
        return _foundUI;
    }

    public SceneObject? RaycastUIGetTopObject() => UiCanvas.RaycastAll(Input.PointerPosition)?.Owner;
}
