using CoreLib;

namespace Fossaro;

/// <summary>What an <see cref="ObjectTouchManager"/> knows about one finger.</summary>
internal sealed class TouchSlot
{
    /// <summary>The touch in world space, while the finger is down.</summary>
    public TouchData? WorldTouch { get; set; }

    /// <summary>Who holds the touch. One that has been destroyed meanwhile holds nothing.</summary>
    public TouchableComponent? Touchable
    {
        get => field.Exists() ? field : null;
        set => (field, IsOnObject) = (value, value != null);
    }

    /// <summary>Whether the finger is over its touchable now.</summary>
    public bool IsOnObject { get; set; }

    /// <summary>Setting it destroys the marker before.</summary>
    public SceneObject? Marker
    {
        get => field.Exists() ? field : null;
        set
        {
            Marker?.Destroy();
            field = value;
        }
    }

    public void Clear() => (WorldTouch, Touchable, Marker) = (null, null, null);
}
