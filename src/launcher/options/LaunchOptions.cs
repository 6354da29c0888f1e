namespace Fossaro.Launcher;

/// <summary>How the app is to be started.</summary>
public sealed record LaunchOptions
{
    public CameraChoice Camera { get; init; } = new CameraChoice.Auto();

    public Device Device { get; init; }

    /// <summary>How many requests for the camera are refused before one is granted.</summary>
    public int CameraRefusals { get; init; }

    /// <summary>By default, one that suits the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool IsFullscreen { get; init; }

    /// <summary>By default, the user's own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By default, the app's first.</summary>
    public string? Scene { get; init; }

    public bool DevKeys { get; init; }

    public bool IsVerbose { get; init; }
}
