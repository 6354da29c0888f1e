namespace CoreLib;

/// <summary>What a screen receives when it is loaded.</summary>
public sealed class SceneConfig
{
    /// <summary>Whatever the caller hands the screen.</summary>
    public object? Data;

    /// <summary>The screen goes on top of the current ones, and none of them is unloaded.</summary>
    public bool IsOverlay;

    /// <summary>The screen survives later loads.</summary>
    public bool DontDestroyOnLoad;

    /// <summary>The caller's answers to the user's choices, by number. Number 0 also unloads the screen.</summary>
    public List<Action?>? UIActions;
}
