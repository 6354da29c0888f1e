namespace HM;

public enum SceneTransitionType
{
    /// <summary>The target scene is loaded directly.</summary>
    None = -1,

    /// <summary>The transition scene replaces the current scene, and the target loads on top of it.</summary>
    LoadedScene = 0,

    /// <summary>As <see cref="LoadedScene"/>, after capturing the screen for the transition scene to show.</summary>
    LoadedScreenshotScene = 1,

    /// <summary>The transition scene loads on top of the current screens.</summary>
    OverlayedScene = 2,
}
