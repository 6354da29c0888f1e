namespace Fossaro;

/// <summary>Says what to point the camera at while no dinosaur is seen, or what is wrong with the camera.</summary>
public sealed class MarkerHints : Component
{
    /// <summary>A hand that passes over the marker brings no hint.</summary>
    private const float PatienceSeconds = 0.8f;

    public SceneObject findMarker = null!;
    public SceneObject findDvdCase = null!;
    public SceneObject noCamera = null!;
    public SceneObject noTracking = null!;

    private MarkerError _error;
    private float _secondsLost;

    private static bool IsLookingForMarker => !Live<MarkerSpawner>.All.Exists(static spawner =>
        spawner.IsSpawnActive || (spawner.IsTracked && !DinoARScene.IsDVDOnly));

    protected override void OnCreated() => MarkerTracking.Failed += OnFailed;

    protected override void OnDestroyed() => MarkerTracking.Failed -= OnFailed;

    protected override void OnUpdate()
    {
        _secondsLost = IsLookingForMarker ? _secondsLost + Clock.DeltaTime : 0;
        var hint = _error switch
        {
            MarkerError.None when _secondsLost < PatienceSeconds => null,
            MarkerError.None => DinoARScene.IsDVDOnly ? findDvdCase : findMarker,
            MarkerError.NoCameraAccess or MarkerError.ExternalDeviceNotDetected => noCamera,
            _ => noTracking,
        };
        foreach (var candidate in (ReadOnlySpan<SceneObject>)[findMarker, findDvdCase, noCamera, noTracking])
            candidate.SetActive(candidate == hint);
    }

    private void OnFailed(MarkerError error) => _error = error;
}
