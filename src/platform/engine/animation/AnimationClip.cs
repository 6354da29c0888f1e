namespace Fossaro.Engine;

/// <summary>At a time in a clip, calls the public method of that name on the animated object's components.</summary>
public readonly record struct AnimationEvent(float Time, string Hook);

/// <summary>How the parts of an object move over time.</summary>
/// <param name="length">In seconds.</param>
/// <param name="tracks">The movements.</param>
/// <param name="events">In order of time.</param>
public sealed class AnimationClip(float length, AnimationTrack[] tracks, AnimationEvent[] events) : Asset
{
    public float Length { get; } = length;

    public AnimationTrack[] Tracks { get; } = tracks;

    public AnimationEvent[] Events { get; } = events;
}
