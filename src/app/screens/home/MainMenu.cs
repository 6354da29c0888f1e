using CoreLib;

namespace Fossaro;

/// <summary>The home screen. Its carousel and its buttons are wired in its scene.</summary>
public sealed class MainMenu : SceneViewController;
