/*
 * Finds the canvas by its tag, or else logs an error and takes the first canvas there is, which
 * may be none.
 */
namespace Fossaro;

public static class SharedUI
{
    public const string MainCanvasTag = "MainCanvas";

    public static UiCanvas? FindCanvas()
    {
        if (Find.Tagged(MainCanvasTag)?.Get<UiCanvas>() is { } canvas)
            return canvas;

        Log.Error("Could not find GameObject with tag 'MainCanvas', using any canvas");
        return Find.First<UiCanvas>();
    }
}
