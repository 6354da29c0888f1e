namespace Fossaro.Engine;

/// <summary>Makes objects that cover detected planes, from a template that is one unit wide and deep.</summary>
public static class PlaneObjects
{
    private static readonly PerRun<Template?> Registered = new();

    /// <summary>Without one, plane objects are empty.</summary>
    public static void RegisterTemplate(Template? template) => Registered.Value = template;

    public static SceneObject Create(DetectedPlane plane)
    {
        var cover = Registered.Value?.Instantiate() ?? SceneObject.Create(plane.Identifier);
        Update(cover, plane);
        return cover;
    }

    public static void Update(SceneObject cover, DetectedPlane plane)
    {
        cover.Transform.Pose = plane.Pose;
        cover.Transform.LocalScale = new Vector3(plane.Size.X, 1, plane.Size.Y);
    }
}
