using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

/// <summary>An object whose place is not a number vanishes, and takes along whatever is computed from it.</summary>
internal static class TransformCheck
{
    /// <exception cref="Finding">A transform in a loaded scene is NaN or infinite.</exception>
    public static void Verify()
    {
        foreach (var scene in SceneLoader.LoadedScenes)
        {
            foreach (var root in scene.Roots)
                Verify(root.Transform);
        }
    }

    private static void Verify(Transform transform)
    {
        var place = transform is UiRect rect
            ? (rect.AnchoredPosition + rect.SizeDelta).WithZ()
            : transform.LocalPosition;
        if (!float.IsFinite(Vector3.Sum(place + transform.LocalScale) + transform.LocalRotation.W))
        {
            throw new Finding(
                $"The transform of {PathOf(transform)} is not a number: at {transform.LocalPosition}, "
                + $"turned {transform.LocalRotation}, scaled {transform.LocalScale}.");
        }

        for (int index = 0; index < transform.Children.Count; index++)
            Verify(transform.Children[index]);
    }

    private static string PathOf(Transform transform) =>
        transform.Parent == null ? transform.Owner.Name : $"{PathOf(transform.Parent)}/{transform.Owner.Name}";
}
