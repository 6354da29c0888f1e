namespace Fossaro.Desktop;

/// <summary>
/// Two made-up fingers. Neither is the primary pointer, and they land together and are cancelled together, so they
/// can never press a button or end in a tap. They do one thing in a frame at most.
/// </summary>
internal sealed class FingerPair(InputQueue input)
{
    /// <summary>Beyond the ids of any real fingers.</summary>
    private const int FirstId = 100;
    private const int SecondId = 101;

    /// <summary>
    /// A pinch on a marker tells "apart" from "together" by the distance it last saw, which at first is that of an
    /// earlier gesture. So the fingers begin with a nudge that is too small to show if it is misread.
    /// </summary>
    private static readonly Vector2 Nudge = new(0.125f, 0);

    private Stage stage;
    private bool hasActed;

    private enum Stage
    {
        Up,
        Landed,
        Ready,
        Leaving,
    }

    public Vector2 First { get; private set; }

    public Vector2 Second { get; private set; }

    /// <summary>True when the frame that is about to run will list neither finger.</summary>
    public bool IsGone => stage == Stage.Up && !hasActed;

    /// <summary>Only as the sole touches are the two of them a gesture.</summary>
    public bool CanLand => IsGone && input.IsIdle;

    /// <summary>True when the fingers are down and free to move in this frame.</summary>
    public bool IsReady => stage == Stage.Ready && !hasActed;

    public void BeginFrame()
    {
        hasActed = false;
        if (stage == Stage.Leaving)
        {
            Lift();
        }
        else if (stage == Stage.Landed)
        {
            Move(First - Nudge, Second + Nudge);
            stage = Stage.Ready;
        }
    }

    public void Land(Vector2 first, Vector2 second)
    {
        (First, Second, stage, hasActed) = (first, second, Stage.Landed, true);
        input.Press(FirstId, first);
        input.Press(SecondId, second);
    }

    public void Move(Vector2 first, Vector2 second)
    {
        (First, Second, hasActed) = (first, second, true);
        input.Move(FirstId, first);
        input.Move(SecondId, second);
    }

    /// <summary>Now or, when the fingers have already acted in this frame, in the next.</summary>
    public void Lift()
    {
        if (stage == Stage.Up)
            return;

        stage = hasActed ? Stage.Leaving : Stage.Up;
        if (hasActed)
            return;

        hasActed = true;
        input.Cancel(FirstId, First);
        input.Cancel(SecondId, Second);
    }
}
