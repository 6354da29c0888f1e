using CoreLib;

namespace Fossaro;

/// <summary>Makes an object with a collider a target for touches. It counts them and tells its listeners.</summary>
public partial class TouchableComponent : Component, ITouchable
{
    public const int AllTouches = -1;
    protected const int NoTouch = -1;

    [NotCloned]
    private int mNumTouches;

    public int NumTouches => mNumTouches;

    public virtual int GetNumTouches() => mNumTouches;

    public virtual void HandleTouchDown(TouchData tData)
    {
        mNumTouches++;
        DispatchTouchDownEvent();
    }

    public virtual void HandleTouchUp(TouchData tData)
    {
        mNumTouches--;
        DispatchTouchUpEvent();
    }

    public virtual void HandleMouseOver(TouchData tData) { }

    public virtual void HandleMouseOut(TouchData tData) { }

    public virtual void HandleMouseOverUpdated(TouchData tData) { }

    public virtual void HandleTouchesUpdated(ITouchDataProvider touchDataProvider) { }

    public virtual void HandleTouchOut(TouchData tData) { }

    public virtual void HandleTouchReturned(TouchData tData) { }

    /// <summary>Hands every touch to the recipient or, without one, to whatever lies under it.</summary>
    public virtual void ForfeitTouches(TouchableComponent? recipient) => ForfeitTouches(recipient, AllTouches);

    /// <summary>Hands one touch over. The recipient gets a touch-down; this object gets no touch-up.</summary>
    public virtual void ForfeitTouches(TouchableComponent? recipient, int touchId)
    {
        mNumTouches = touchId < 0 ? 0 : mNumTouches - 1;
        mTouchForfeitHandlers?.Invoke(this, recipient, touchId);
    }

    protected static void RunIfSet(BaseActionHolder? action)
    {
        if (action.Exists())
            action.ExecuteAction();
    }
}
