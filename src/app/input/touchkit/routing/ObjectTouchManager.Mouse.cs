/*
 * Each mouse move picks the touchable under the pointer and compares it with the remembered one,
 * so out and over are sent only on a change, the update on every move.
 */
using CoreLib;

namespace Fossaro;

// Telling touchables when the mouse is over them.
public sealed partial class ObjectTouchManager
{
    [NotCloned]
    private TouchableComponent? mCurrentTouchableMousedOver;

    public override bool HandleMouseMove(TouchData tData)
    {
        var (touchable, worldPoint) = Pick(tData.CurLocation);
        if (touchable != mCurrentTouchableMousedOver)
        {
            // The remembered touchable may have been destroyed since the last move.
            if (mCurrentTouchableMousedOver.Exists())
                mCurrentTouchableMousedOver.HandleMouseOut(tData);
            mCurrentTouchableMousedOver = touchable;
            touchable?.HandleMouseOver(tData);
        }

        touchable?.HandleMouseOverUpdated(tData);
        ShowMarker(_slots[tData.TouchId], worldPoint);
        return touchable != null && ConsumeTouches;
    }
}
