namespace Fossaro.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes and leaves the active one as it is.</summary>
    Additive,
}
