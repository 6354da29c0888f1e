using Fossaro.Desktop;
using Fossaro.Room;
using Fossaro.Vision;

namespace Fossaro.Launcher;

/// <summary>Plugs the chosen camera, and the trackers that can work with it, into a host.</summary>
internal static class Cameras
{
    /// <summary>Null stands for the room.</summary>
    /// <exception cref="StartFailure">The webcam or the file cannot be used.</exception>
    public static ICameraFeed? Find(CameraChoice choice, StillPictures pictures) => choice switch
    {
        CameraChoice.Auto when Webcam.Count > 0 => new Webcam(0),
        CameraChoice.Webcam(int index) => FindWebcam(index),
        CameraChoice.File(string path) => OpenFile(path, pictures),
        _ => null,
    };

    /// <summary>Only the room knows how it is held, so only the room has planes and a gyroscope.</summary>
    public static Host WithCamera(this Host host, ICameraFeed? camera)
    {
        host = camera == null ? host.WithRoom() : host with { Camera = camera };
        return host with { Markers = new MarkerTracker(host.Camera!) };
    }

    private static Webcam FindWebcam(int index) => Webcam.Count switch
    {
        0 => throw StartFailure.BadOption(
            "No webcam was found. Plug one in, or use --camera room.",
            "Aucune webcam n'a été trouvée. Branches-en une, ou utilise --camera room."),
        int count when index >= count =>
            throw StartFailure.BadOption(
                $"There is no webcam {index}; the last is webcam:{count - 1}.",
                $"Il n'y a pas de webcam {index} ; la dernière est webcam:{count - 1}."),
        _ => new Webcam(index),
    };

    private static FileCamera OpenFile(string path, StillPictures pictures)
    {
        try
        {
            return new FileCamera(path, pictures: pictures);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw StartFailure.BadOption(exception.Message);
        }
    }
}
