namespace Fossaro.Room;

/// <summary>A camera that the user carries round the playroom. Like a phone's, it needs permission to open.</summary>
public sealed class RoomCamera : ICameraFeed, IPolledDevice
{
    /// <summary>The rows of a copied frame, whatever the window's size, so that markers are found as easily.</summary>
    private const int PictureHeight = 720;

    private const int WidestPicture = 4 * PictureHeight;

    /// <summary>Reused for every copy, since one is made in most frames.</summary>
    private readonly View copyView = new();
    private readonly FrameDescription copyFrame = new();

    private Pending<bool>? permission;
    private long frameCount;
    private float frameAspect;

    public Visitor Visitor { get; } = new();

    /// <summary>Loaded when it is first asked for.</summary>
    public IReadOnlyList<DrawItem> Scenery => field ??= RoomScenery.Load();

    public CameraStatus Status { get; private set; }

    public CameraFrame? Frame { get; private set; }

    public void Open()
    {
        if (Status is CameraStatus.Opening or CameraStatus.Running)
            return;

        permission = Host.Current.Permissions.Obtain(IPermissions.Camera);
        Status = CameraStatus.Opening;
    }

    public void Close() => (Status, Frame) = (CameraStatus.Closed, null);

    public void Poll()
    {
        if (Status == CameraStatus.Opening && permission is { IsDone: true })
            Status = permission.Result ? CameraStatus.Running : CameraStatus.Denied;
        if (Status != CameraStatus.Running)
            return;

        Visitor.FollowInput();
        if (Frame?.Viewpoint == Visitor.Eye && frameAspect == Screen.Aspect)
            return;

        frameAspect = Screen.Aspect;
        Frame = new CameraFrame(++frameCount, Lens.FieldOfView, Picture: null, Scenery, Visitor.Eye);
    }

    public bool CopyPixels(Texture into)
    {
        if (Frame is not { } frame)
            return false;

        into.Resize(Math.Min((int)MathF.Round(PictureHeight * frameAspect), WidestPicture), PictureHeight);
        copyView.Eye = frame.Viewpoint;
        copyView.Projection = Projections.Perspective(frame.FieldOfView, into.Aspect, near: 0.05f, far: 20);
        copyView.Backdrop = frame;
        if (copyFrame.Views.Count == 0)
            copyFrame.Views.Add(copyView);
        Host.Current.Graphics.DrawInto(copyFrame, into);
        return true;
    }
}
