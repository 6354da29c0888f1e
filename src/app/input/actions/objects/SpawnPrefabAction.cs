/*
 * Instantiates a template without naming a parent, places it if asked to, and then reports
 * completion.
 */
namespace Fossaro;

public sealed class SpawnPrefabAction : BaseActionHolder
{
    public Template? prefabToSpawn;
    public bool setPosition;
    /// <summary>
    /// Matters only while setPosition is true; otherwise position is ignored too.
    /// </summary>
    public bool isLocal = true;
    public Vector3 position;

    public override void ExecuteAction()
    {
        if (!IsSet(prefabToSpawn))
            return;

        var spawned = prefabToSpawn.Instantiate().Transform;
        if (setPosition && isLocal)
            spawned.LocalPosition = position;
        else if (setPosition)
            spawned.Position = position;
        Finish();
    }
}
