using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>
/// What tints the camera's picture behind the dinosaur, since a weather cannot change the room's light.
/// </summary>
internal sealed class WeatherOverlays : WeatherContent
{
    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
    [
        ("CameraShadow", name => Overlay(name, Color.Hex(0x16225A, 0.58f), Color.Hex(0x141E4C, 0.76f))),
        ("CameraBGWhite", name => Overlay(name, Color.Hex(0x9CC4F7, 0.58f), Color.Hex(0x86B2EE, 0.68f))),
    ];

    private static SceneObject Overlay(string name, Color bottom, Color top)
    {
        var veil = Veil(WeatherOrder.Overlay, (0, bottom), (1, top));
        veil.SharedMaterial!.Color = Color.White.WithAlpha(0);
        return new SceneObject(name).With(veil);
    }
}
