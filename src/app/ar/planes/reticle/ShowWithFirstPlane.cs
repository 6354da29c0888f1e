namespace Fossaro;

/// <summary>
/// Keeps a guide switched off until there is a plane. On iOS, any active guide is taken to mean that there is one.
/// </summary>
public sealed class ShowWithFirstPlane : Component
{
    public SceneObject guide = null!;

    protected override void OnUpdate()
    {
        if (!PlaneSession.IsAnyPlaneTracking)
            return;

        guide.SetActive(true);
        Enabled = false;
    }
}
