namespace Fossaro.Engine;

/// <summary>The callbacks of <see cref="Component"/>. Those that come with every frame are first.</summary>
internal enum Callback
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    Quit,
}
