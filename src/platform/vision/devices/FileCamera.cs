using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>A camera that shows a picture file, or plays a video file round and round by the app's clock.</summary>
public sealed class FileCamera : PictureCamera, IDisposable
{
    /// <summary>A photograph can be larger than a graphics card takes, and far larger than is of use.</summary>
    private const double LongestSide = 1920;

    /// <summary>How many frames are skipped at most to catch up; beyond that the video slows down.</summary>
    private const int MostSkipped = 3;

    private readonly Footage footage;
    private readonly WorkQueue decoder;
    private Texture shown = new(1, 1);
    private Texture next = new(1, 1);
    private Task<bool>? decoding;
    private double framesDue;
    private bool hasSaidWhy;

    /// <param name="pictures">Reduces a huge still picture as it is read, rather than after it takes its full size,
    /// and refuses a vast one.</param>
    /// <exception cref="IOException">The file cannot be read. The message is one line, fit to show.</exception>
    public FileCamera(string path, Pace pace = Pace.Live, StillPictures? pictures = null)
    {
        footage = Footage.Open(path, pictures, (int)LongestSide);
        decoder = new WorkQueue(pace);
        CopyFrame(shown);
    }

    public void Dispose()
    {
        decoder.Finish();
        footage.Dispose();
    }

    protected override CameraStatus Receive()
    {
        if (Frame == null)
            Show(shown);
        return footage.IsStill || Play() ? CameraStatus.Running : CameraStatus.Unavailable;
    }

    protected override void Disconnect() => framesDue = 0;

    private bool Play()
    {
        framesDue += Clock.DeltaTime * footage.FramesPerSecond;
        decoding ??= decoder.Add(() => Decode(frames: 1));
        if (framesDue < 1 || !decoding.IsCompleted)
            return true;
        if (decoding is not { IsCompletedSuccessfully: true, Result: true })
            return HasEnded(decoding);

        (shown, next) = (next, shown);
        Show(shown);
        int frames = Math.Min((int)framesDue, 1 + MostSkipped);
        framesDue %= 1;
        decoding = decoder.Add(() => Decode(frames));
        return true;
    }

    /// <summary>A video that cannot be read on, such as one whose frames grow too large, ends; once, it says why.
    /// </summary>
    private bool HasEnded(Task<bool> decoding)
    {
        if (decoding.Exception?.InnerException is IOException error && !hasSaidWhy)
            Log.Error(error.Message);
        hasSaidWhy = true;
        return false;
    }

    /// <exception cref="IOException">A frame is too large.</exception>
    private bool Decode(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (!footage.Advance() && !footage.Rewind())
                return false;
        }

        CopyFrame(next);
        return true;
    }

    private void CopyFrame(Texture into)
    {
        var frame = footage.Frame;
        double scale = LongestSide / Math.Max(frame.Width, frame.Height);
        if (scale >= 1)
        {
            frame.CopyTo(into);
            return;
        }

        var size = new Size(Math.Ceiling(frame.Width * scale), Math.Ceiling(frame.Height * scale));
        using var fitted = frame.Resize(size, interpolation: InterpolationFlags.Area);
        fitted.CopyTo(into);
    }
}
