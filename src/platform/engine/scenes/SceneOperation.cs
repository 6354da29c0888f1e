namespace Fossaro.Engine;

/// <summary>A scene load or unload. A load is done once the new components have been created and started.</summary>
public sealed class SceneOperation : Pending
{
    /// <summary>The progress of a load that lacks only its activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneOperation(string sceneName, LoadMode? mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }

    /// <summary>The scene loaded or unloaded. Null until a load is done, and after one that failed.</summary>
    public Scene? Scene { get; internal set; }

    public float Progress { get; internal set; }

    /// <summary>Clear it to hold a load at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Null for an unload.</summary>
    internal LoadMode? Mode { get; }

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
    }
}
