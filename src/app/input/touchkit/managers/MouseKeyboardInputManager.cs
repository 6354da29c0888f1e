namespace CoreLib;

/// <summary>The left button is one touch. The right button and the keys can play a second one.</summary>
public sealed class MouseKeyboardInputManager : BaseInputManager
{
    public const int LEFT_BUTTON_TOUCH_ID = 0;
    public const int TEST_TOUCH_ID = 1;

    /// <summary>Pixels per frame.</summary>
    public const float TEST_TOUCH_MOVE_SPEED = 4;

    public override void UpdateInput()
    {
        var pointer = Input.PointerPosition;
        var buttonTouch = GetTouchData(LEFT_BUTTON_TOUCH_ID);
        if (Input.PointerWentDown && buttonTouch == null)
        {
            BeginTouch(LEFT_BUTTON_TOUCH_ID, pointer);
        }
        else if (Input.PointerWentUp && buttonTouch != null)
        {
            buttonTouch.UpdateCurrentLocation(pointer.WithZ());
            EndTouch(buttonTouch);
        }
        else
        {
            DispatchMouseMove(new TouchData(LEFT_BUTTON_TOUCH_ID, pointer.WithZ()));
        }

        GetTouchData(LEFT_BUTTON_TOUCH_ID)?.UpdateCurrentLocation(pointer.WithZ());
        DispatchTouchesUpdated();
    }

    /// <summary>
    /// A right click puts the test touch down, the arrow keys move it and Space lifts it. Whoever wants that calls
    /// this in every frame.
    /// </summary>
    public void UpdateTestTouches()
    {
        if (GetTouchData(TEST_TOUCH_ID) is not { } testTouch)
        {
            if (Input.WentUp(Key.RightMouseButton))
                BeginTouch(TEST_TOUCH_ID, Input.PointerPosition);
        }
        else if (Input.WentDown(Key.Space))
        {
            EndTouch(testTouch);
        }
        else
        {
            var arrows = new Vector3(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down), 0);
            testTouch.UpdateCurrentLocation(testTouch.CurLocation + arrows * TEST_TOUCH_MOVE_SPEED);
        }
    }

    private static float Held(Key key) => Input.IsDown(key) ? 1 : 0;
}
