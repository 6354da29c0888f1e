namespace Fossaro;

/// <summary>What one weather is made of. Its effect, overlay and transition are resource paths.</summary>
internal sealed record Weather(string? Effect, params string[] Sounds)
{
    public string? Overlay { get; init; }

    /// <summary>Null to leave the light as it is.</summary>
    public WeatherLight? Light { get; init; }

    public string? Transition { get; init; }

    /// <summary>How far the transition's object is moved up, out of the scene.</summary>
    public float TransitionLift { get; init; }

    /// <summary>Otherwise the effect follows the camera.</summary>
    public bool FollowsDinosaur { get; init; }
}
