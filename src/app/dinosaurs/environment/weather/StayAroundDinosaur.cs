namespace Fossaro;

/// <summary>
/// Keeps part of a weather at the dinosaur's feet and at its scale, so that it fits in every viewing mode. It does not
/// turn with the dinosaur, and shrinks to nothing while there is none.
/// </summary>
public sealed class StayAroundDinosaur : Component
{
    /// <summary>Takes the dinosaur's scale and its slope, but stays where it was put.</summary>
    public bool keepsItsPlace;

    private WeatherAndLighting? _weather;
    private MarkerSpawner? _dvdCase;

    /// <summary>The DVD case's dinosaur is never reported to the weather, and any other makes way for it.</summary>
    private SceneObject? DinosaurInView =>
        _dvdCase is { IsSpawnActive: true } ? _dvdCase.TargetSpawn : _weather?.Dinosaur;

    protected override void OnStart()
    {
        _weather = Find.First<WeatherAndLighting>();
        _dvdCase = Find.First<ImageTargetPrefabSpawnerTKDVDMarker>();
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (DinosaurInView is not { IsActive: true, Transform: var dinosaur })
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        var up = dinosaur.Up;
        Transform.LocalScale = dinosaur.WorldScale;
        Transform.Rotation = Rotations.Looking(Vector3.Cross(Vectors.Right, up), up);
        if (!keepsItsPlace)
            Transform.Position = dinosaur.Position;
    }
}
