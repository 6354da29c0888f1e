namespace Fossaro.Engine;

/// <summary>The fingers, pointer and keys of this frame.</summary>
public static class Input
{
    /// <summary>In order of landing. A touch is still listed in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    public static int TouchCount => Queue.Touches.Count;

    /// <summary>Where the primary finger or the mouse is, or last was.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool PointerWentDown => TouchOf(Touch.PrimaryId)?.Phase == TouchPhase.Began;

    public static bool PointerIsDown => TouchOf(Touch.PrimaryId) is { IsLifted: false };

    public static bool PointerWentUp => TouchOf(Touch.PrimaryId) is { IsLifted: true };

    /// <summary>When off, only the primary finger is reported.</summary>
    public static bool MultiTouchEnabled
    {
        get => Queue.MultiTouchEnabled;
        set => Queue.MultiTouchEnabled = value;
    }

    private static InputQueue Queue => Run.Current.Input;

    public static Touch? TouchOf(int fingerId)
    {
        foreach (var touch in Queue.Touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }

    public static bool IsDown(Key key) => Queue.Keys.Held.Contains(key);

    public static bool WentDown(Key key) => Queue.Keys.Pressed.Contains(key);

    public static bool WentUp(Key key) => Queue.Keys.Released.Contains(key);

    /// <summary>Development keys can do harm, so they act only when the app was started with them.</summary>
    public static bool DevKeyWentDown(Key key) => Host.Current.System.DevKeysEnabled && WentDown(key);
}
