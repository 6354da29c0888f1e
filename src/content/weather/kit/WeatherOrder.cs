namespace Fossaro.Content;

/// <summary>The drawing order of a weather's layers, from the camera's picture to its glass.</summary>
internal static class WeatherOrder
{
    public const int Overlay = GroundOrder.Reticle - 5;
    public const int Sky = Overlay + 1;
    public const int Stars = Sky + 1;
    public const int Scenery = Stars + 1;

    /// <summary>Beneath the dinosaur's shadow.</summary>
    public const int Ground = GroundOrder.Shadow - 2;

    public const int OnGround = Ground + 1;
    public const int Air = 10;
    public const int Gust = 20;
    public const int Lens = 30;
}
