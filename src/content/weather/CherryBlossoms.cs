/*
 * Builds the spring weather and the gust that leads into it, both from the one picture named by
 * Blossoms. The petals in the air and those on the floor are separate looping systems, so none
 * passes from one to the other.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Boughs in flower, whose petals ride the wind and carpet the floor.</summary>
internal sealed class CherryBlossoms : WeatherContent
{
    private const string Blossoms = "Blossoms";

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
    [
        ("SakuraEffect", Spring),
        ("SakuraEffectTransition", name => Transition(name, seconds: 3, Gust(Blossoms))),
    ];

    /// <summary>
    /// Fluttering takes its speed from the wind's length, here about 0.54, so petals start at 0.43
    /// to 0.65.
    /// </summary>
    private static SceneObject Spring(string name) => Effect(name,
    [
        Fading("Blush", Veil(WeatherOrder.Sky, (0.1f, Color.Hex(0xFFC4DE, 0)), (1, Color.Hex(0xFFC4DE, 0.6f)))),
        .. Boughs("CherryBough"),
        Fluttering(Blossoms, count: 240, size: new Spread(0.08f, 0.14f), wind: new Vector3(0.45f, -0.3f, 0)),
        AroundDinosaur(Fading("Carpet", Fallen(Blossoms, count: 200, size: new Spread(5.5f, 9.5f)))),
    ]);
}
