namespace Fossaro.Engine;

/// <summary>
/// A state machine of one shape: an idle loop, and actions that each play once when their name is triggered.
/// </summary>
public sealed class AnimatorController(AnimationClip idle, IEnumerable<AnimationClip> actions) : Asset
{
    public AnimationClip Idle { get; } = idle;

    public IReadOnlyDictionary<string, AnimationClip> Actions { get; } = actions.ToDictionary(action => action.Name);

    public float BlendSeconds { get; init; } = 0.18f;

    /// <summary>The hooks that put things away, and so are still raised when their action is cut short.</summary>
    public IReadOnlyCollection<string> TidyUpHooks { get; init; } = [];
}
