/*
 * Sets up an introduction page from the data that its scene is loaded with. OnCreated only reports
 * what is missing in the wiring; PreLoad then picks the page. A dinosaur name goes to Introduce,
 * which looks up its entry, shows that title and background, and gives the name to the loader for
 * the next screen. Anything else gets the calibration background.
 */
using CoreLib;
using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>Introduces the dinosaur that it is loaded with, and hands it on to the next screen.</summary>
public sealed class Instructions : SceneViewController
{
    public LoadSceneDinosaur? loadSceneDinosaur;
    public UiImage? mainBackground;

    /// <summary>Shown when there is no dinosaur to introduce.</summary>
    public Sprite? cameraCalibrationBackground;

    public List<DinosaurInstruction> dinoList = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.ErrorIfMissing(loadSceneDinosaur, "Load Scene Dinosaur is not initialized");
        Log.ErrorIfMissing(mainBackground, "Main Background is not initialized");
        Log.ErrorIfMissing(cameraCalibrationBackground, "Camera Calibration BG is not initialized");
        foreach (var entry in dinoList)
        {
            Log.ErrorIfMissing(entry.dinoTitle, $"{entry.dinoName}: Title is not initialized");
            Log.ErrorIfMissing(entry.dinoBackgroundSprite, $"{entry.dinoName}: Background is not initialized");
        }
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        base.PreLoad(config, preLoadCompleteCallback);
        // Hides the titles first, so that at most the chosen one is visible afterwards.
        dinoList.ForEach(entry => entry.dinoTitle?.Owner.SetActive(false));
        if (config.Data == null)
            Log.Info("Data given was null. Defaulting to Camera Calibration");

        // Null fails this test as well, and so does data of another type; the loader is then given
        // no name.
        if (config.Data is DinoNames name)
            Introduce(name);
        else
            mainBackground?.Sprite = cameraCalibrationBackground;
    }

    private void Introduce(DinoNames name)
    {
        // A name without an entry leaves the background and the loader as they were, with no title
        // shown.
        if (dinoList.Find(candidate => candidate.dinoName == name) is not { } entry)
            return;

        loadSceneDinosaur?.SetData(name);
        entry.dinoTitle?.Owner.SetActive(true);
        mainBackground?.Sprite = entry.dinoBackgroundSprite;
    }

    public sealed record DinosaurInstruction(DinoNames dinoName, UiImage? dinoTitle, Sprite? dinoBackgroundSprite);
}
