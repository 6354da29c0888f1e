namespace Fossaro;

/// <summary>Marks light rays that fade in and out. The fading is done by <see cref="WeatherAndLighting"/>.</summary>
public sealed class LightRaysFadeInOutScript : Component;
