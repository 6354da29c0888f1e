namespace Fossaro.Engine;

/// <summary>
/// A glTF file in the engine's space: a tree of objects with their renderers, and the clips that move them.
/// </summary>
public sealed class Model(SceneObject tree, AnimationClip[] clips) : Asset
{
    /// <summary>Their paths start at the object that <see cref="Build"/> returns.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    /// <inheritdoc cref="GltfReader.Read"/>
    public static Model FromGlb(byte[] file, Action onDamage) => GltfReader.Read(file, onDamage);

    /// <summary>A new dormant object named after the model, with the file's nodes below it.</summary>
    public SceneObject Build()
    {
        var copy = Cloner.Copy(tree);
        copy.Name = Name;
        return copy;
    }
}
