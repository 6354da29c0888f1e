namespace Fossaro.Engine;

/// <summary>A camera whose frames arrive as pixels, through a lens of which nothing is known.</summary>
public abstract class PictureCamera : ICameraFeed, IPolledDevice
{
    /// <summary>
    /// Usual for a webcam. An error here bends a dinosaur's lean a little, but keeps it on its marker.
    /// </summary>
    private const float DiagonalFieldOfView = 70;

    private Pending<bool>? permission;
    private long frameCount;

    public CameraStatus Status { get; private set; }

    public CameraFrame? Frame { get; private set; }

    private bool IsOpen => Status is CameraStatus.Opening or CameraStatus.Running;

    public void Open()
    {
        if (IsOpen)
            return;

        permission = Host.Current.Permissions.Obtain(IPermissions.Camera);
        Status = CameraStatus.Opening;
    }

    public void Close() => End(CameraStatus.Closed);

    public void Poll()
    {
        if (!IsOpen || permission is not { IsDone: true })
            return;

        Status = permission.Result ? Receive() : CameraStatus.Denied;
        if (!IsOpen)
            End(Status);
    }

    public bool CopyPixels(Texture into)
    {
        if (Frame?.Picture is not { } picture)
            return false;

        into.Resize(picture.Width, picture.Height);
        picture.Pixels.CopyTo(into.Pixels, 0);
        into.Apply();
        return true;
    }

    /// <summary>
    /// Connects if need be and <see cref="Show"/>s a frame if one has come, without waiting for either.
    /// </summary>
    protected abstract CameraStatus Receive();

    protected abstract void Disconnect();

    /// <summary>Makes a picture the newest frame. It must stay as it is until the next one is shown.</summary>
    protected void Show(Texture picture)
    {
        float halfDiagonal = MathF.Tan(DiagonalFieldOfView / 2 * Maths.RadiansPerDegree);
        float halfHeight = halfDiagonal * picture.Height / picture.Size.Length();
        picture.Apply();
        Frame = new CameraFrame(++frameCount, 2 * MathF.Atan(halfHeight) * Maths.DegreesPerRadian, picture);
    }

    private void End(CameraStatus status)
    {
        (Status, Frame) = (status, null);
        Disconnect();
    }
}
