using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>Changes the main marker's dinosaur, and hides it while another marker is tracked.</summary>
public sealed partial class ImageTargetPrefabSwitcher : Component
{
    public ImageTargetPrefabSpawner? imageTarget;
    public List<string>? dinoDictionary = [];
    public DinoNames currentDino;

    /// <summary>When false, a new dinosaur is put on the marker even while that is not tracked.</summary>
    public bool trackingEnabled = true;

    public float scaleAmount = 1;

    [NotCloned]
    private Routine? _switch;

    public void ChangeDinosaur(DinoNames dinoName)
    {
        if (dinoName == currentDino || imageTarget == null)
            return;

        Log.Info(imageTarget.IsMarkerEnabled ? "Summon!" : "AAAA Summon!");
        StartSwitch(dinoName, Show);
    }

    public void ChangeDinosaurImageTargetOn(DinoNames dinoName) => StartSwitch(dinoName, ShowOnMarker);

    public void ChangeDinosaurImageTargetOff(DinoNames dinoName) => StartSwitch(dinoName, ShowBeforeCamera);

    /// <summary>Only loads it.</summary>
    public bool ChangeDinosaurImageTarget(DinoNames dinoName)
    {
        Log.Info(dinoName.ToString());
        StartSwitch(dinoName, show: null);
        return true;
    }

    public void toggleImageTarget(bool on) => imageTarget?.togglePrefab(on);

    public void SetTargetPostion(float x, float y, float z) => imageTarget?.setPrefabPosition(x, y, z);

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(imageTarget, "Image Target Prefab Spawner not set");
        Log.Info("Fill dino dino");
        dinoDictionary = [.. Enum.GetNames<DinoNames>()];
        dinoDictionary.ForEach(Log.Info);
    }

    /// <summary>A switch that is still loading is dropped.</summary>
    private void StartSwitch(DinoNames dinoName, Action<ImageTargetPrefabSpawner>? show)
    {
        _switch?.Stop();
        if (imageTarget != null)
            _switch = StartRoutine(Switch(dinoName, imageTarget, show));
    }

    private IEnumerable<WaitFor> Switch(
        DinoNames dinoName, ImageTargetPrefabSpawner spawner, Action<ImageTargetPrefabSpawner>? show)
    {
        currentDino = dinoName;
        if (spawner.TargetSpawn != null)
        {
            spawner.DestroySpawn();
            ResourceStore.ReleaseUnused();
        }

        var request = RequestTemplate(dinoName);
        if (request != null)
            yield return request;

        if (request?.Result is not { } template)
        {
            // Nothing is on show now, so any dinosaur may be asked for again.
            Log.Warning("Prefab not found");
            currentDino = DinoNames.NONE;
            yield break;
        }

        Log.Info($"Prefab: {template.Name}");
        spawner.MyPrefab = template;

        // A marker event during the load may have brought the old dinosaur back.
        spawner.DestroySpawn();
        show?.Invoke(spawner);
    }

    private Pending<Template>? RequestTemplate(DinoNames dinoName)
    {
        Log.ErrorIfMissing(dinoDictionary, "WF");
        if (dinoDictionary?.Contains(dinoName.ToString()) != true)
        {
            Log.Error($"Dino Dictionary Does not contain dinosaur: {dinoName}");
            return null;
        }

        string? prefabName = Dinosaurs.GetDinoPrefabNameFromDinoName(dinoName);
        Log.Info($"Loading: {dinoName}");
        Log.Info($"Full name: {prefabName}");
        return ResourceStore.LoadAsync<Template>(Dinosaurs.ResourceFolder + prefabName);
    }

    private void Show(ImageTargetPrefabSpawner spawner)
    {
        if (spawner.IsMarkerEnabled)
            ShowOnMarker(spawner);
        else
            ShowBeforeCamera(spawner);
    }

    /// <summary>While the marker is not tracked, the dinosaur is left for the spawner's next find.</summary>
    private void ShowOnMarker(ImageTargetPrefabSpawner spawner)
    {
        if (!spawner.IsTracked && trackingEnabled)
            return;

        Log.Info("Create!");
        spawner.GrowOnMarker(Transform, scaleAmount);
    }

    private static void ShowBeforeCamera(ImageTargetPrefabSpawner spawner) =>
        spawner.SpawnPrefabAtCameraCentre(isChild: true);
}
