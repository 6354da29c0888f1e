namespace Fossaro;

public static class SharedUtils
{
    /// <summary>Instantiates a template of the resource store; nothing when it is missing.</summary>
    public static SceneObject? InstancePrefab(string in_prefabName, Transform? in_transform = null) =>
        ResourceStore.Load<Template>(in_prefabName)?.Instantiate(in_transform);

    /// <summary>Half the height of the first renderer.</summary>
    public static float FindExtentHeight(SceneObject in_object) =>
        in_object.GetInChildren<Renderer>()?.Bounds.Extents.Y ?? 0;

    /// <summary>The largest half-size of the first renderer and the first skinned one.</summary>
    public static float FindLargestExtentValue(SceneObject in_object) =>
        MathF.Max(
            LargestExtent(in_object.GetInChildren<Renderer>()),
            LargestExtent(in_object.GetInChildren<SkinnedMeshRenderer>()));

    private static float LargestExtent(Renderer? renderer)
    {
        var extents = renderer?.Bounds.Extents ?? Vector3.Zero;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }
}
