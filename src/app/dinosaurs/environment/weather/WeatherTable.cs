/*
 * Maps each WeatherType to the resources, sounds and light with which WeatherAndLighting stages
 * it. A further weather needs an enum value, an entry here and a higher TOTAL_NUM_WEATHERS, or it
 * cannot be reached. What an entry leaves out counts too: without a Light the fade leaves the
 * scene's colours alone.
 */
using static Fossaro.AudioNames;
using static Fossaro.WeatherAndLighting;

namespace Fossaro;

/// <summary>The nine weathers.</summary>
internal static class WeatherTable
{
    private const string Shade = "CameraShadow";

    /// <summary>
    /// These two colours have to stay above Weathers: static fields are initialised in textual
    /// order, and the entries would otherwise copy default colours.
    /// </summary>
    private static readonly Color Moonlight = new(0.2f, 0.2f, 0.5f);
    private static readonly Color NightSky = new(0.3f, 0.3f, 0.4f);

    /// <summary>
    /// Light takes sun, sky, equator and ground, in that order. NORMAL has no effect because it
    /// goes to RunSunTransition and not to TurnOnWeather. SNOW lists no sound, since the frost
    /// sequence plays its own.
    /// </summary>
    private static readonly Dictionary<WeatherType, Weather> Weathers = new()
    {
        [WeatherType.NORMAL] = new(null, WEATHER_SUN) { Transition = "SunEffectTransition", TransitionLift = 2000 },
        [WeatherType.RAIN] = new("RainEffect", WEATHER_RAIN)
        {
            Overlay = Shade,
            Light = new(new(0.5f, 0.5f, 0.7f), new(0.25f, 0.25f, 0.5f), Color.Black, new(0.15f, 0.15f, 0.3f)),
        },
        [WeatherType.SNOW] = new("SnowEffect") { Overlay = "CameraBGWhite" },
        [WeatherType.LEAF] = new("LeafEffect", WEATHER_AUTUMNLEAVES)
        {
            Light = new(new(1, 0.8f, 0.5f), Color.White, new(0.5f, 0.3f, 0.2f), new(0.5f, 0.35f, 0.25f)),
            Transition = "LeafEffectTransition",
            TransitionLift = 1500,
        },
        [WeatherType.SAKURA] = new("SakuraEffect", WEATHER_CHERRYBLOSSOMS_KOTO, WEATHER_CHERRYBLOSSOMS)
        {
            Transition = "SakuraEffectTransition",
            TransitionLift = 1000,
        },
        [WeatherType.AURORA] = new("AuroraEffect", WEATHER_AURORA)
        {
            Overlay = Shade,
            Light = new(Moonlight, NightSky, Color.Black, new(0.25f, 0.4f, 0.25f)),
        },
        [WeatherType.STARFALL] = new("StarRainEffect", WEATHER_STARFALL)
        {
            Overlay = Shade,
            Light = new(Moonlight, NightSky, Color.Black, new(0.25f, 0.35f, 0.6f)),
            FollowsDinosaur = true,
        },
        [WeatherType.MYSTICMIST] = new("MysticMistEffect", WEATHER_MYSTIC)
        {
            Overlay = Shade,
            Light = new(Moonlight, new(0.5f, 0, 0.5f), new(0, 0.15f, 0.45f), new(0, 0.4f, 0.5f)),
            FollowsDinosaur = true,
        },
        [WeatherType.LIGHTSPEED] = new("LightSpeedEffect", WEATHER_LIGHTSPEED)
        {
            Light = new(Moonlight, new(0.05f, 0.15f, 0.5f), new(0, 0.1f, 0.45f), new(0, 0.1f, 0.5f)),
            Transition = "LightSpeedTransition",
            TransitionLift = 500,
        },
    };

    /// <summary>
    /// OnStart registers just these, so a sound that no entry lists, such as the two of the frost,
    /// has to be named here.
    /// </summary>
    public static IEnumerable<string> AllSounds =>
        [FREEZE_IN, FREEZE_OUT, .. Weathers.Values.SelectMany(weather => weather.Sounds), WEATHER_LIGHTSPEED_LOOP];

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry; ChangeToWeatherNum keeps its
    /// numbers within 0 to 8.
    /// </summary>
    public static Weather Of(WeatherType type) => Weathers[type];
}
