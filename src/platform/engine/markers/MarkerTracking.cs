namespace Fossaro.Engine;

/// <summary>What can be asked of marker tracking from any scene, even before its camera is there.</summary>
public static class MarkerTracking
{
    private static readonly PerRun<State> Cell = new(() => new State());

    /// <summary>The first frame has arrived.</summary>
    public static event Action Started
    {
        add => Cell.Value.Started += value;
        remove => Cell.Value.Started -= value;
    }

    /// <summary>Tracking did not start, or has broken off.</summary>
    public static event Action<MarkerError> Failed
    {
        add => Cell.Value.Failed += value;
        remove => Cell.Value.Failed -= value;
    }

    /// <summary>Turns the handing out of frames on or off. False when there are none in that format.</summary>
    public static bool SetFrameFormat(FrameFormat format, bool isOn)
    {
        if (!Enum.IsDefined(format) || Host.Current.Markers == null)
            return false;

        Cell.Value.Format = isOn ? format : null;
        return true;
    }

    /// <summary>The frame on show, if its format is turned on. Valid during this frame of the app only.</summary>
    public static Texture? CameraImage(FrameFormat format) =>
        Cell.Value.Format == format ? Host.Current.Markers?.Pixels : null;

    internal static void RaiseStarted() => Cell.Value.Started?.Invoke();

    internal static void RaiseFailed(MarkerError error) => Cell.Value.Failed?.Invoke(error);

    private sealed class State
    {
        public Action? Started { get; set; }

        public Action<MarkerError>? Failed { get; set; }

        public FrameFormat? Format { get; set; }
    }
}
