/*
 * Chooses the next weather and orders the change. ChangeToWeatherNum puts the target in
 * _nextWeatherNum; from the normal weather it is turned on straight away, otherwise the present
 * one fades out first and TurnOnNext runs as its callback. Until then currentWeatherNum names the
 * old weather although weatherOn is already false.
 */
namespace Fossaro;

/// <summary>Switches between the weathers round the dinosaur.</summary>
public sealed partial class WeatherAndLighting : EnvironmentSwitcher
{
    public const int TOTAL_NUM_WEATHERS = 9;

    private const float Volume = 0.7f;

    public int currentWeatherNum;

    private int _nextWeatherNum;

    public enum WeatherType
    {
        NORMAL = 0,
        RAIN = 1,
        SNOW = 2,
        LEAF = 3,
        SAKURA = 4,
        AURORA = 5,
        STARFALL = 6,
        MYSTICMIST = 7,
        LIGHTSPEED = 8,
    }

    private WeatherType Current => (WeatherType)currentWeatherNum;

    public void ChangeToWeatherNum(int in_num)
    {
        if (in_num == currentWeatherNum || in_num < 0)
            return;

        // Wraps round after the last weather: 8 + 1 = 9 gives 0, the normal one.
        _nextWeatherNum = in_num < TOTAL_NUM_WEATHERS ? in_num : 0;
        ChangeWeatherIcon(_nextWeatherNum);
        if (Current == WeatherType.NORMAL)
        {
            TurnOnNext();
            return;
        }

        // A weather that is already on its way out just leads somewhere else now.
        Log.Info("Changing to real weather");
        if (weatherOn)
            TurnOffWeather(TurnOnNext);
    }

    public void OnDinosaurChange(SceneObject? in_dinosaurObject)
    {
        _dinoObject = in_dinosaurObject;
        // With no weather on, keeping the reference is enough: TurnOnWeather aims the effect and
        // wets the dinosaur later.
        if (!weatherOn)
            return;

        AimEffect();
        ChangeSmoothness(in_doTransition: false, in_changeDino: true);
    }

    /// <summary>Wets whatever has been added to the dinosaur since the rain began.</summary>
    public void ReApplyWeather()
    {
        if (weatherOn)
            ChangeSmoothness(in_doTransition: false, in_changeDino: false);
    }

    protected override void OnStart()
    {
        // Registered under the bare names that ChangeWeatherIcon and the frost sequence later pass
        // to Play.
        foreach (string sound in WeatherTable.AllSounds)
            AudioManager.instance.AddFromResources(sound, $"Audio/{sound}", AudioNames.TAG_SFX);
        MarkIcon(0);
    }

    protected override void ChangeWeatherNext() => ChangeToWeatherNum(currentWeatherNum + 1);

    private void ChangeWeatherIcon(int in_num)
    {
        MarkIcon(in_num);
        foreach (string sound in WeatherTable.Of((WeatherType)in_num).Sounds)
            AudioManager.instance.Play(sound, Volume);
    }

    private void TurnOnNext()
    {
        // Read only now, so the last request made during the fade-out wins: 2 and then 5 leads to
        // AURORA.
        currentWeatherNum = _nextWeatherNum;
        if (Current == WeatherType.NORMAL)
            RunSunTransition();
        else
            TurnOnWeather(Current);
    }
}
