/*
 * Shows the DVD case's dinosaur, loading its template on demand. ShowOnMarker reveals an existing
 * dinosaur or calls SetupPrefab, which starts LoadDinosaur; Adopt then stores the template and
 * spawns from it. Without caching, OnGivingUp drops both dinosaur and template, so that the next
 * finding loads again.
 */
using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>The DVD case's spawner. It has one dinosaur, which is loaded when the case is first found.</summary>
public class ImageTargetPrefabSpawnerTKDVDMarker : MarkerSpawner
{
    public DinoNames dinoName;

    /// <summary>The template to use when <see cref="dinoName"/> is <see cref="DinoNames.NONE"/>.</summary>
    public string backupPrefabName = "";

    private bool _isLoading;

    public void SetupPrefab(Transform parent)
    {
        // A template that is already held means there is nothing to load.
        if (myPrefab != null)
            return;

        string? name = dinoName == DinoNames.NONE
            ? backupPrefabName
            : Dinosaurs.GetDinoPrefabNameFromDinoName(dinoName);
        Log.ErrorIfMissing(name, $"No dinosaur exists: {dinoName}");
        Log.Info($"Prefabname: {name}");
        StartRoutine(LoadDinosaur(name, parent));
    }

    /// <summary>
    /// The case may be lost while the template loads, so the new dinosaur is shown only if it is
    /// still tracked.
    /// </summary>
    public void SetupTargetSpawn(Template template, Transform parent) =>
        SpawnOnMarker(template, parent).SetActive(IsTracked);

    /// <summary>Loads at once.</summary>
    public void LoadDinosaurDefault(string name, Transform parent) =>
        Adopt(ResourceStore.Load<Template>(Dinosaurs.ResourceFolder + name), name, parent);

    protected override void OnTrackingLost(ImageTarget trackable)
    {
        Log.Info($"DID IN FACT LOSE: {Owner.Name}");
        base.OnTrackingLost(trackable);
    }

    protected override void ShowOnMarker()
    {
        if (TargetSpawn != null)
            togglePrefab(true);
        else
            SetupPrefab(Transform);
    }

    protected override void OnFoundInTime() => Log.Info("TRacked again");

    protected override void OnGivingUp()
    {
        if (DoCache || TargetSpawn == null)
            return;

        Log.Info("DESTRUCTION");
        DestroySpawn();
        // Must be cleared along with the dinosaur, or SetupPrefab would return early and nothing
        // would appear again.
        myPrefab = null;
    }

    private IEnumerable<WaitFor> LoadDinosaur(string? name, Transform parent)
    {
        // The case can be found again while a load is under way, when myPrefab is still null. This
        // keeps a second load from spawning a second dinosaur.
        if (_isLoading)
            yield break;

        _isLoading = true;
        ResourceStore.ReleaseUnused();
        var request = ResourceStore.LoadAsync<Template>(Dinosaurs.ResourceFolder + name);
        Log.Info("Load dinosaur");
        yield return request;
        Log.Info(" WE DONE");
        _isLoading = false;
        Adopt(request.Result, name, parent);
    }

    private void Adopt(Template? template, string? name, Transform parent)
    {
        // A failed load leaves this null, so the next finding tries again.
        myPrefab = template;
        if (template == null)
            Log.Warning($"Could not find dinosaur with name: {name}");
        else
            SetupTargetSpawn(template, parent);
    }
}
