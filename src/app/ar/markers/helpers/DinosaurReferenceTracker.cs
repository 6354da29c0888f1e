namespace Fossaro;

/// <summary>Keeps a follower on the dinosaur, which marker mode replaces when it begins to float.</summary>
public sealed class DinosaurReferenceTracker : Component
{
    public SceneObject? dinosaurReference;
    public StayInFrontOfObject? stayInFrontOfObject;

    private ImageTargetPrefabSpawner? imageTargetPrefabSpawner;

    protected override void OnStart()
    {
        if (DinoARScene.IsMarkerMode)
            imageTargetPrefabSpawner = Find.First<ImageTargetPrefabSpawner>();
    }

    protected override void OnUpdate()
    {
        if (imageTargetPrefabSpawner.Exists())
            dinosaurReference = imageTargetPrefabSpawner.TargetSpawn;
        if (dinosaurReference.Exists())
            stayInFrontOfObject?.targetTransform = dinosaurReference.Transform;
    }
}
