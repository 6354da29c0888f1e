using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// One use of a webcam, on a thread of its own, because opening, decoding and closing can all be slow.
/// </summary>
internal sealed unsafe class WebcamCapture
{
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(4);

    /// <summary>A camera that sends nothing usable for this long is given up.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(6);

    private readonly Lock gate = new();
    private readonly Task running;

    // Three pictures change places: one is being filled, one waits, and the main thread has the third.
    private Texture filling = new(1, 1);
    private Texture waiting = new(1, 1);
    private Texture taken = new(1, 1);
    private bool isWaiting;

    private volatile bool isStopped;
    private volatile CameraStatus status = CameraStatus.Opening;

    /// <param name="after">The end of the previous use, until which the camera is busy.</param>
    public WebcamCapture(SDL_CameraID id, Task after) =>
        running = after.ContinueWith(_ => Run(id), TaskContinuationOptions.LongRunning);

    public CameraStatus Status => status;

    /// <summary>Why the camera is unavailable.</summary>
    public string? Trouble { get; private set; }

    /// <summary>The newest frame if it has not been taken yet. It stays as it is until the next one is taken.</summary>
    public Texture? TakeFrame()
    {
        lock (gate)
        {
            if (!isWaiting)
                return null;

            (taken, waiting, isWaiting) = (waiting, taken, false);
            return taken;
        }
    }

    /// <summary>The task ends when the camera has been let go.</summary>
    public Task Stop()
    {
        isStopped = true;
        return running;
    }

    private void Run(SDL_CameraID id)
    {
        using var removal = new WebcamRemoval(id);
        var format = WebcamFormats.Best(id);
        var wanted = format.GetValueOrDefault();
        var camera = SDL_OpenCamera(id, format == null ? null : &wanted);
        if (camera == null)
        {
            GiveUp(SDL_GetError());
            return;
        }

        if (AwaitPermission(camera, removal))
            Stream(camera, removal);
        SDL_CloseCamera(camera);
    }

    private bool AwaitPermission(SDL_Camera* camera, WebcamRemoval removal)
    {
        while (!isStopped && !removal.HasHappened
            && SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_PENDING)
        {
            Thread.Sleep(Rest);
        }

        if (SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
            status = CameraStatus.Denied;
        return status != CameraStatus.Denied;
    }

    private void Stream(SDL_Camera* camera, WebcamRemoval removal)
    {
        var silence = Stopwatch.StartNew();
        while (!isStopped && !removal.HasHappened && silence.Elapsed < LongestSilence)
        {
            if (ReadNewest(camera))
                silence.Restart();
            else
                Thread.Sleep(Rest);
        }

        GiveUp(removal.HasHappened ? "it was unplugged" : "it sends no pictures");
    }

    private bool ReadNewest(SDL_Camera* camera)
    {
        var frame = SDL_AcquireCameraFrame(camera, null);
        if (frame == null)
            return false;

        // Frames queue up when decoding is slower than the camera; old ones would only make the picture lag.
        for (SDL_Surface* newer; (newer = SDL_AcquireCameraFrame(camera, null)) != null; frame = newer)
            SDL_ReleaseCameraFrame(camera, frame);

        bool isDecoded = WebcamFormats.Decode(frame, filling);
        SDL_ReleaseCameraFrame(camera, frame);
        if (!isDecoded)
            return false;

        lock (gate)
            (waiting, filling, isWaiting) = (filling, waiting, true);
        status = CameraStatus.Running;
        return true;
    }

    private void GiveUp(string? reason)
    {
        Trouble = reason;
        status = CameraStatus.Unavailable;
    }
}
