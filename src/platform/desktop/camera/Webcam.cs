/*
 * Runs one webcam through a WebcamCapture, which does the slow work on its own thread while this
 * class polls it. Connect starts a capture and Disconnect stops it without waiting, keeping in
 * released the task that ends once the camera is closed. The next capture starts only after that
 * task, so two uses of the camera never overlap.
 */
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>One of the machine's webcams, counted from 0. It is in use, and its lamp lit, only while open.</summary>
public sealed class Webcam(int index) : PictureCamera, ICameraConsent, IDisposable
{
    private WebcamCapture? capture;
    private Task released = Task.CompletedTask;

    public static int Count => List().Length;

    /// <summary>The system answers only when a webcam is opened. A busy or unplugged one is no refusal.</summary>
    public bool? AskSystem()
    {
        // Meant to be called repeatedly: while the capture is still opening, the answer is null
        // and the capture is kept, so the next call asks the same one.
        var status = capture != null || Connect() ? capture!.Status : CameraStatus.Unavailable;
        if (status == CameraStatus.Opening)
            return null;

        Disconnect();
        return status != CameraStatus.Denied;
    }

    public void Dispose()
    {
        Close();
        released.Wait(TimeSpan.FromSeconds(2));
    }

    protected override CameraStatus Receive()
    {
        if (capture == null && !Connect())
            return CameraStatus.Unavailable;

        if (capture!.TakeFrame() is { } picture)
            Show(picture);
        var status = capture.Status;
        if (status == CameraStatus.Unavailable)
            Log.Warning($"Webcam {index} is unavailable: {capture.Trouble}");
        return status;
    }

    protected override void Disconnect()
    {
        // With no capture the old task is kept, so a second call does not lose a close still under
        // way.
        released = capture?.Stop() ?? released;
        capture = null;
    }

    private bool Connect()
    {
        var cameras = List();
        if (index < cameras.Length)
            capture = new WebcamCapture(cameras[index], after: released);
        else
            Log.Warning($"There is no webcam {index}.");
        return capture != null;
    }

    private static SDL_CameraID[] List()
    {
        const SDL_InitFlags subsystem = SDL_InitFlags.SDL_INIT_CAMERA;
        // SDL's camera subsystem is started on first need; if that fails, the list is empty and
        // Count is 0.
        if (SDL_WasInit(subsystem) == 0 && !SDL_InitSubSystem(subsystem))
            return [];

        using var cameras = SDL_GetCameras();
        return cameras == null ? [] : [.. Enumerable.Range(0, cameras.Count).Select(i => cameras[i])];
    }
}
