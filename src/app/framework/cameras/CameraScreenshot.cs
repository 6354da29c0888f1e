/*
 * Turns a static request into a short-lived component that takes the picture in its own
 * OnLateUpdate. The TakeScreenshot overloads fill in defaults and end in the first one, which
 * replaces any pending component and takes over its callbacks. OnLateUpdate then withdraws the
 * request, photographs the cameras, saves the file and, only if that worked, calls back with the
 * picture. The static _instance holds the pending request and is empty otherwise.
 */
namespace CoreLib;

/// <summary>
/// Draws chosen cameras into a PNG file. A later request in the same frame replaces an earlier one, and serves its
/// callback too.
/// </summary>
public sealed class CameraScreenshot : Component
{
    private static readonly PerRun<CameraScreenshot?> _instance = new();

    private Configuration configuration = new([], 0, 0);
    private Action<Texture>? screenshotCallback;

    public sealed record Configuration(List<Camera> ScreenshotCameras, int Width, int Height, string FilePath = "");

    /// <summary>The component that serves the pending request.</summary>
    public static CameraScreenshot? instance => _instance.Value.Exists() ? _instance.Value : null;

    /// <summary>
    /// A size below 1 stands for the screen's, and an empty path for a dated file in the data folder.
    /// </summary>
    public static void TakeScreenshot(
        List<Camera> cameras, string? filePath, int width, int height, Action<Texture>? callback)
    {
        // Has to be read before End, which clears the instance. Adding delegates copes with null
        // on either side, so the earlier callbacks run first and then the new one.
        var earlierCallbacks = instance?.screenshotCallback;
        instance?.End();

        // The size is settled before the path because the default file name contains it: 0 x 0 on
        // a 1080 x 1920 screen gives a name with 1080x1920.
        width = width < 1 ? Screen.Width : width;
        height = height < 1 ? Screen.Height : height;
        filePath = string.IsNullOrEmpty(filePath) ? FormattedScreenShotName(width, height) : filePath;
        _instance.Value = SceneObject.Create("CameraScreenshot").Add(new CameraScreenshot
        {
            configuration = new Configuration(cameras, width, height, filePath),
            screenshotCallback = earlierCallbacks + callback,
        });
    }

    public static void TakeScreenshot(List<Camera> cameras, int width, int height, Action<Texture>? callback) =>
        TakeScreenshot(cameras, "", width, height, callback);

    /// <summary>
    /// A null camera becomes an empty list rather than a list holding null, and the request still
    /// goes ahead.
    /// </summary>
    public static void TakeScreenshot(
        Camera? camera, string? filePath, int width, int height, Action<Texture>? callback) =>
        TakeScreenshot(camera == null ? [] : new List<Camera> { camera }, filePath, width, height, callback);

    public static void TakeScreenshot(Camera? camera, int width, int height, Action<Texture>? callback) =>
        TakeScreenshot(camera, "", width, height, callback);

    public static void TakeScreenshot(string? filePath, int width, int height, Action<Texture>? callback) =>
        TakeScreenshot(Camera.Main, filePath, width, height, callback);

    public static void TakeScreenshot(int width, int height, Action<Texture>? callback) =>
        TakeScreenshot("", width, height, callback);

    /// <summary>
    /// Zero sizes select the screen's, and the overloads below this one add the main camera, as it
    /// is at the time of the call, and the dated path.
    /// </summary>
    public static void TakeScreenshot(Action<Texture>? callback) => TakeScreenshot(0, 0, callback);

    public static string FormattedScreenShotName(int width, int height) =>
        $"{Host.Current.DataFolder}/screen_{width}x{height}_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png";

    protected override void OnLateUpdate()
    {
        // Withdrawn first, so that an exception while photographing leaves no request to repeat in
        // the next frame, and a TakeScreenshot made inside the callback starts a new request
        // instead of merging with this one.
        End();
        var picture = Camera.Photograph(configuration.ScreenshotCameras, configuration.Width, configuration.Height);
        // Set before saving, so that both the file and the callback get the picture without alpha.
        picture.HasAlpha = false;
        if (Save(picture, configuration.FilePath))
            screenshotCallback?.Invoke(picture);
    }

    /// <summary>
    /// Returns whether the file was written. File errors are logged and give false; other
    /// exceptions pass through to the caller.
    /// </summary>
    private static bool Save(Texture picture, string path)
    {
        // A path needs a folder part: a bare "a.png" yields an empty one and is refused.
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder)
        {
            Log.Error("Invalid path provided. Cannot take screenshot.");
            return false;
        }

        try
        {
            Host.Current.Files.CreateFolder(folder);
            Host.Current.Files.WriteWhole(path, Host.Current.Pictures.EncodePng(picture));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Failed to take screenshot: {exception.Message}");
            return false;
        }

        Log.Info($"Saved screenshot to: {path}");
        return true;
    }

    private void End()
    {
        Enabled = false;
        Owner.Destroy();
        _instance.Value = null;
    }
}
