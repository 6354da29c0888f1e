namespace Fossaro.Vision;

/// <summary>How a device's work keeps up with the app's frames.</summary>
public enum Pace
{
    /// <summary>On other threads; the app never waits.</summary>
    Live,

    /// <summary>Finished within the frame that asks for it, so a hand-stepped run always goes the same way.</summary>
    InStep,
}
