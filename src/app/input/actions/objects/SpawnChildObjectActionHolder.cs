/*
 * Instantiates the template under the holder's own transform and resets its local placement.
 */
namespace Fossaro;

/// <summary>Reports no completion.</summary>
public sealed class SpawnChildObjectActionHolder : BaseActionHolder
{
    public Template? gameObjectPrefab;

    public override void ExecuteAction()
    {
        if (!IsSet(gameObjectPrefab))
            return;

        var child = gameObjectPrefab.Instantiate(Transform).Transform;
        // Relative to the holder, since it is already the parent; rotation is not touched.
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }
}
