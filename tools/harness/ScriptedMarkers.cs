using Fossaro.Engine;
using Fossaro.Room;

namespace Fossaro.Tools.Harness;

/// <summary>
/// Stands in for the marker tracker on a host that has no pixels. It knows where the room's prints lie, and sees
/// those that are in the picture and large enough, unless it is told otherwise.
/// </summary>
public sealed class ScriptedMarkers : IMarkerTracker
{
    /// <summary>In widths of the print; about as far as the real tracker finds one.</summary>
    private const float Range = 7;

    private static readonly Dictionary<string, Print> Prints =
        new[] { FloorPlan.MainMarker, FloorPlan.DvdCase }.ToDictionary(print => Path.GetFileName(print.Picture));

    private bool isRunning;

    /// <summary>Markers that are seen (true) or hidden (false) wherever the user looks.</summary>
    public Dictionary<string, bool> Forced { get; } = [];

    /// <summary>What every frame looks like.</summary>
    public Texture Picture { get; set; } = Texture.Painted(1, 1, _ => new Color(0.26f, 0.23f, 0.21f));

    /// <summary>Set it to make the tracker fail.</summary>
    public MarkerError Error { get; set; }

    public CameraFrame? Frame => isRunning && Error == MarkerError.None ? Host.Current.Camera?.Frame : null;

    public Texture? Pixels => Frame == null ? null : Picture;

    public void Start(IReadOnlyList<MarkerTarget> targets)
    {
        isRunning = true;
        Host.Current.Camera?.Open();
    }

    public void Stop()
    {
        isRunning = false;
        Host.Current.Camera?.Close();
    }

    public Pose? PoseOf(string targetName)
    {
        if (Frame is not { } frame || !Prints.TryGetValue(targetName, out var print))
            return null;

        var seen = frame.Viewpoint.Inverse.TransformPose(RoomSpace.ToWorld(print));
        var pose = seen with { Position = seen.Position / print.Size.X };
        return Forced.GetValueOrDefault(targetName, IsInSight(pose.Position, frame)) ? pose : null;
    }

    private static bool IsInSight(Vector3 point, CameraFrame frame)
    {
        float halfHeight = point.Z * MathF.Tan(frame.FieldOfView / 2 * Maths.RadiansPerDegree);
        return point.Length() < Range
            && MathF.Abs(point.Y) < halfHeight
            && MathF.Abs(point.X) < halfHeight * Screen.Aspect;
    }
}
