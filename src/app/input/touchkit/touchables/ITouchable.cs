using CoreLib;

namespace Fossaro;

/// <summary>What an <see cref="ObjectTouchManager"/> tells an object. Touches come in world space.</summary>
public interface ITouchable
{
    void HandleTouchDown(TouchData tData);

    void HandleTouchUp(TouchData tData);

    /// <summary>Comes in every frame, once for each touch held.</summary>
    void HandleTouchesUpdated(ITouchDataProvider touchDataProvider);

    /// <summary>A held finger has left the object. Only objects with a solid collider learn of it.</summary>
    void HandleTouchOut(TouchData tData);

    void HandleTouchReturned(TouchData tData);

    void HandleMouseOver(TouchData tData);

    void HandleMouseOut(TouchData tData);

    void HandleMouseOverUpdated(TouchData tData);

    int GetNumTouches();
}
