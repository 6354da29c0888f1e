/*
 * Keeps at most one terrain object, made for the current dinosaur. Requests pass through ChangeTo,
 * which notes the wanted number and either turns it on at once, from NORMAL, or first removes the
 * present terrain and waits for a fade. IncrementToNextTerrain skips that wait. TurnOnNext then
 * makes the noted number current and spawns its terrain.
 */
namespace Fossaro;

/// <summary>Switches between the dioramas under the dinosaur.</summary>
public sealed class DinoTerrain : EnvironmentSwitcher
{
    /// <summary>
    /// Bounds the wrap-around and the accepted numbers, so it must stay one above the highest
    /// TerrainType.
    /// </summary>
    public const int TOTAL_NUM_TERRAINS = 8;

    /// <summary>The picture on the button that steps to the next terrain.</summary>
    public UiImage weatherImage = null!;

    public Sprite? terrainSpriteEnabled;
    public Sprite? terrainSpriteDisabled;

    public int currentTerrainNum;

    /// <summary>The terrain that was last turned on.</summary>
    public TerrainType currentTerrain;

    /// <summary>
    /// TurnOnNext reads this only when it runs, so a later choice replaces an earlier one: on the
    /// way from 3 to 5, picking 6 during the fade leads to 6.
    /// </summary>
    private int _nextTerrainNum;
    private SceneObject? _terrainObject;

    public enum TerrainType
    {
        NORMAL = 0,
        JUNGLE = 1,
        BADLANDS = 2,
        PARK = 3,
        BEACH = 4,
        SIDEWALK = 5,
        SNOW = 6,
        PLAYGROUND = 7,
    }

    /// <summary>
    /// NORMAL and JUNGLE both take the last arm.
    /// </summary>
    public static string ResourceOf(TerrainType type) => "Environment/" + type switch
    {
        TerrainType.BADLANDS => "Badlands",
        TerrainType.PARK => "Park",
        TerrainType.BEACH => "Beach",
        TerrainType.SIDEWALK => "Sidewalk",
        TerrainType.SNOW => "Snowfield",
        TerrainType.PLAYGROUND => "Playground",
        _ => "JungleFloor",
    };

    public void ChangeToTerrainNumber(int in_num)
    {
        Log.Error($"CURRENT NUM: {currentTerrainNum}");
        Log.Error($"IN NUM: {in_num}");
        if (in_num != currentTerrainNum && Dinosaur != null)
            ChangeTo(in_num);
    }

    /// <summary>Goes to the next terrain at once, without the pause of a turn-off.</summary>
    public void IncrementToNextTerrain()
    {
        _nextTerrainNum = (currentTerrainNum + 1) % TOTAL_NUM_TERRAINS;
        TurnOnNext();
    }

    /// <summary>
    /// A terrain that is on is spawned again for the new dinosaur, or just removed if there is
    /// none. During a turn-off weatherOn is false, so nothing is spawned until the pending callback
    /// runs.
    /// </summary>
    public void OnDinosaurChange(SceneObject? in_dinosaurObject)
    {
        _dinoObject = in_dinosaurObject;
        if (weatherOn)
            SpawnTerrain(currentTerrain);
        RefreshButton();
    }

    protected override void OnStart()
    {
        MarkIcon(0);
        RefreshButton();
    }

    protected override void ChangeWeatherNext() => ChangeTo(currentTerrainNum + 1);

    private void ChangeTo(int number)
    {
        // Numbers outside 1 to 7 become 0, so a step on from 7 ends at NORMAL.
        _nextTerrainNum = number is > 0 and < TOTAL_NUM_TERRAINS ? number : 0;
        MarkIcon(_nextTerrainNum);
        if (currentTerrainNum == (int)TerrainType.NORMAL)
        {
            TurnOnNext();
            return;
        }

        // A terrain that is already on its way out just leads somewhere else now.
        Log.Info("Changing to real weather");
        if (weatherOn)
            TurnOffTerrain(TurnOnNext);
    }

    /// <summary>
    /// For NORMAL it only removes the object; currentTerrain keeps its former value.
    /// </summary>
    private void TurnOnNext()
    {
        currentTerrainNum = _nextTerrainNum;
        weatherOn = currentTerrainNum != (int)TerrainType.NORMAL;
        if (!weatherOn)
        {
            RemoveTerrain();
            return;
        }

        currentTerrain = (TerrainType)currentTerrainNum;
        SpawnTerrain(currentTerrain);
        BlockButtons();
    }

    private void TurnOffTerrain(Action callback)
    {
        // Cleared before the fade, as this is how ChangeTo knows that a turn-off is already under
        // way. currentTerrainNum keeps the old number until the callback.
        weatherOn = false;
        RemoveTerrain();
        BlockButtons().Then(callback);
    }

    private void SpawnTerrain(TerrainType type)
    {
        // Comes before the check for a dinosaur, so that the old terrain goes even when no new one
        // can be made.
        RemoveTerrain();
        if (Dinosaur is not { } dinosaur)
            return;

        _terrainObject = ResourceStore.Load<Template>(ResourceOf(type))?.Instantiate(dinosaur.Transform);
        Find.First<WeatherAndLighting>()?.ReApplyWeather();
        Find.First<ImageTargetPrefabSwitcher>()?.HideAdditions();
    }

    private void RemoveTerrain()
    {
        _terrainObject?.Destroy();
        // Forgetting the object lets a repeated call do nothing.
        _terrainObject = null;
    }

    /// <summary>
    /// The fade gets an empty step, as nothing is blended here; its end lifts the transition state.
    /// The tween is returned so that TurnOffTerrain can add its callback.
    /// </summary>
    private Tween BlockButtons() => Fade(static _ => { }).Then(() => SetTransitioning(false));

    private void RefreshButton()
    {
        weatherImage.Sprite = Dinosaur != null ? terrainSpriteEnabled : terrainSpriteDisabled;
        weatherImage.Owner.GetInParents<UiButton>()?.Interactable = Dinosaur != null;
    }
}
