namespace Fossaro.Engine;

/// <summary>The light that comes from above, around and below. A single scene load resets it.</summary>
public static class Ambient
{
    private static readonly (Color Sky, Color Equator, Color Ground) Daylight =
        (new(0.62f, 0.66f, 0.72f), new(0.56f, 0.56f, 0.58f), new(0.52f, 0.46f, 0.42f));

    private static readonly PerRun<(Color Sky, Color Equator, Color Ground)> Cell = new(() => Daylight);

    public static Color Sky { get => Cell.Value.Sky; set => Cell.Value.Sky = value; }

    public static Color Equator { get => Cell.Value.Equator; set => Cell.Value.Equator = value; }

    public static Color Ground { get => Cell.Value.Ground; set => Cell.Value.Ground = value; }

    internal static void Reset() => Cell.Value = Daylight;
}
