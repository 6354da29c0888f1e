using CoreLib;

namespace Fossaro;

/// <summary>The controller for a page about markers whose buttons are all wired in its scene.</summary>
public sealed class MarkerInstructions : SceneViewController
{
    public void Next() { }
}
