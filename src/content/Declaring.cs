using System.Diagnostics.CodeAnalysis;

namespace Fossaro.Content;

/// <summary>What keeps a scene's declaration one nested expression.</summary>
internal static class Declaring
{
    /// <summary>Names something in passing, so that it can be wired up elsewhere.</summary>
    public static T As<T>(this T thing, [NotNull] out T? named)
        where T : class => named = thing;

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject Tagged(this SceneObject sceneObject, string tag)
    {
        sceneObject.Tag = tag;
        return sceneObject;
    }

    /// <summary>Puts the object and all its children on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject sceneObject, Layer layer)
    {
        sceneObject.SelfAndDescendants().ForEach(member => member.Layer = layer);
        return sceneObject;
    }
}
