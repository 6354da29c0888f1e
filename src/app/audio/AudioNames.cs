/*
 * Gives the audio code one spelling for each sound and tag. DinoAudioManager registers five of the
 * sounds and uses the name as the end of the resource path too, so a changed value there needs a
 * resource of the same name.
 */
namespace Fossaro;

/// <summary>The names that the app's sounds and tags are registered under.</summary>
public static class AudioNames
{
    /// <summary>
    /// DinoARScene stops this tag when it is destroyed, which reaches the shared button sounds as
    /// well, since they are registered under it.
    /// </summary>
    public const string TAG_SFX = "Tag_SFX";

    /// <summary>Voice-overs share the effects' tag, so stopping one kind stops both.</summary>
    public const string TAG_VO = TAG_SFX;

    /// <summary>
    /// Loaded from "Audio/sfx-button-click".
    /// </summary>
    public const string BUTTON = "sfx-button-click";
    public const string CLOSE = "sfx-button-close";
    public const string SLIDE_IN = "sfx-dino-slide";
    public const string SLIDE_OUT = "sfx-dino-slideout";
    public const string DINO_STOMP = "sfx-dino-stomp";
    public const string FREEZE_IN = "sfx-freeze-in";
    public const string FREEZE_OUT = "sfx-freeze-out";

    public const string WEATHER_SUN = "weather_sunshine";
    public const string WEATHER_RAIN = "weather_rain";
    public const string WEATHER_AUTUMNLEAVES = "weather_autumnleaves";
    public const string WEATHER_CHERRYBLOSSOMS = "weather_cherryblossoms";
    public const string WEATHER_CHERRYBLOSSOMS_KOTO = "weather_cherryblossoms_koto";
    /// <summary>
    /// The value cannot be derived from the constant's name, here or for WEATHER_MYSTIC, so refer
    /// to the constant.
    /// </summary>
    public const string WEATHER_AURORA = "weather_borealis";
    public const string WEATHER_STARFALL = "weather_starfall";
    public const string WEATHER_MYSTIC = "weather_glow_intro";
    public const string WEATHER_LIGHTSPEED = "weather-lightspeed-warp";
    public const string WEATHER_LIGHTSPEED_LOOP = "weather-lightspeed-warpLoop";

    public const string VO_WHAT2DO = "vo-what2do";
    public const string VO_WHICHTOY = "vo-whichtoy";
    public const string VO_HELPSCREEN = "VO_helpscreen";
    public const string VO_GETMARKER = "VO_getmarker";
    public const string VO_SCANGROUND = "VO_scanground";
}
