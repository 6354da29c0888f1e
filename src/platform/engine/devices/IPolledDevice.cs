namespace Fossaro.Engine;

/// <summary>A device of the <see cref="Host"/> with work to do on the main thread in every frame.</summary>
public interface IPolledDevice
{
    /// <summary>Called after the frame's input is known and before any of the app's code runs.</summary>
    void Poll();
}
