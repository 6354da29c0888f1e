/*
 * Derives each conversion from one factor, pixels per centimetre, so that the two directions stay
 * inverse to each other. World positions take the detour over a camera's screen pixels.
 */
namespace Fossaro;

/// <summary>Converts between pixels and centimetres of the screen. The default camera is the main one.</summary>
public static class ScreenDensityHelpers
{
    public const float CENTIMETRES_PER_INCH = 2.54f;

    /// <summary>What is assumed of a screen that does not tell its density.</summary>
    public const float DPI_DEFAULT = 91;

    /// <summary>
    /// A reported density of 0 would make the factor 0, and pixelsToCM would divide by it. The
    /// default gives 91 / 2.54, about 35.8 pixels per centimetre.
    /// </summary>
    public static float GetPPIWithFallback() => Screen.Dpi == 0 ? DPI_DEFAULT : Screen.Dpi;

    public static float GetPPCMWithFallback() => GetPPIWithFallback() / CENTIMETRES_PER_INCH;

    public static float cmToPixels(float pointInCM) => pointInCM * GetPPCMWithFallback();

    public static float pixelsToCM(float pixels) => pixels / GetPPCMWithFallback();

    public static float getScreenWidthInCM() => pixelsToCM(Screen.Width);

    public static float getScreenHeightInCM() => pixelsToCM(Screen.Height);

    public static Vector3 pixelPointToCM(Vector3 pixelPoint) => pixelPoint / GetPPCMWithFallback();

    public static Vector3 cmPointToPixels(Vector3 cmPoint) => cmPoint * GetPPCMWithFallback();

    /// <summary>
    /// The depth in z is scaled along with x and y, so pass the result back only through
    /// screenCMToWorldCoordinate, which undoes that.
    /// </summary>
    public static Vector3 worldCoordinateToScreenCM(Vector3 worldCoordinate, Camera? camera = null) =>
        pixelPointToCM(OrMain(camera).WorldToScreen(worldCoordinate));

    public static Vector3 screenCMToWorldCoordinate(Vector3 screenCoordinateCM, Camera? camera = null) =>
        OrMain(camera).ScreenToWorld(cmPointToPixels(screenCoordinateCM));

    private static Camera OrMain(Camera? camera) =>
        camera ?? Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
}
