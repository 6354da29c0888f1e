namespace Fossaro;

/// <summary>On the root of every dinosaur.</summary>
public sealed class DinoProperties : Component
{
    /// <summary>What the indicator shows while the dinosaur is out of view.</summary>
    public Sprite? offscreenSprite;
}
