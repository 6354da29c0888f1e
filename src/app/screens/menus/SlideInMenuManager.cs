namespace Fossaro;

/// <summary>What the slide-in menus of one scene share.</summary>
public sealed class SlideInMenuManager : Component
{
    /// <summary>A menu is moving. The others wait, and the AR view ignores touches.</summary>
    public bool IsTransitioning;

    private static readonly PerRun<SlideInMenuManager?> _instance = new();

    public static SlideInMenuManager instance =>
        _instance.Value ??= SceneObject.Create(nameof(SlideInMenuManager)).Add<SlideInMenuManager>();

    protected override void OnDestroyed() => _instance.Value = null;
}
