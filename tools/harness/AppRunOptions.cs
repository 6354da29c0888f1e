using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>The machine that an <see cref="AppRun"/> finds itself on.</summary>
public sealed record AppRunOptions
{
    public Device Device { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The language of the system.</summary>
    public string Language { get; init; } = "en";

    /// <summary>How many requests for the camera are refused before one is granted.</summary>
    public int CameraRefusals { get; init; }

    public bool DevKeys { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The scene to start at; by default the app's first.</summary>
    public string? Scene { get; init; }

    /// <summary>A folder that outlives the run; by default a new one, removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// Whether the log, the analytics and the notices are the desktop's own: files in the data folder, and toasts.
    /// By default they are lists in memory, which a test can read.
    /// </summary>
    public bool KeepsRecordsOnDisk { get; init; }

    /// <summary>Swaps devices, for instance for the real renderer or a failing disk.</summary>
    public Func<Host, Host>? Devices { get; init; }
}
