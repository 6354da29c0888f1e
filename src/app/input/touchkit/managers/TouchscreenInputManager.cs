/*
 * Reads the touches twice: the first pass begins and ends records, the second moves those still
 * live, and then the handlers get a single update.
 */
namespace CoreLib;

/// <summary>Follows the device's fingers. It sends no mouse moves.</summary>
public sealed class TouchscreenInputManager : BaseInputManager
{
    public override void UpdateInput()
    {
        for (int index = 0; index < Input.TouchCount; index++)
        {
            var touch = Input.Touches[index];
            if (touch.Phase == TouchPhase.Began)
                BeginTouch(touch.FingerId, touch.Position);
            else if (touch.IsLifted)
                Lift(touch);
        }

        for (int index = 0; index < Input.TouchCount; index++)
        {
            var touch = Input.Touches[index];
            // A finger lifted in the first pass has no record left, so it is skipped here.
            GetTouchData(touch.FingerId)?.UpdateCurrentLocation(touch.Position.X, touch.Position.Y);
        }

        DispatchTouchesUpdated();
    }

    private void Lift(Touch touch)
    {
        if (GetTouchData(touch.FingerId) is not { } record)
        {
            Log.Warning("Received a touch up for a touch not managed by this manager."
                + "This could simply be a touch placed down in one scene and lifted up in another.");
            return;
        }

        // Moved first, so that the handlers of the touch-up see where the finger left.
        record.UpdateCurrentLocation(touch.Position.WithZ());
        EndTouch(record);
    }
}
