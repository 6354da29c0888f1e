namespace Fossaro;

/// <summary>The colours of the scene's light and of the ambient light.</summary>
internal readonly record struct WeatherLight(Color Sun, Color Sky, Color Equator, Color Ground)
{
    public static WeatherLight Lerp(WeatherLight from, WeatherLight to, float t) => new(
        Color.Lerp(from.Sun, to.Sun, t),
        Color.Lerp(from.Sky, to.Sky, t),
        Color.Lerp(from.Equator, to.Equator, t),
        Color.Lerp(from.Ground, to.Ground, t));
}
