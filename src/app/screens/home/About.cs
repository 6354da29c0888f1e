using CoreLib;

namespace DVD;

/// <summary>The page about the show. Its buttons are wired in its scene.</summary>
public sealed class About : SceneViewController;
