namespace Fossaro.Vision;

/// <summary>How a <see cref="PictureTracker"/> looks for a target that it does not hold.</summary>
public enum SearchMode
{
    /// <summary>Within the call, in some tens of milliseconds.</summary>
    Quick,

    /// <summary>Within the call, spending up to seconds on a target that is not found at once.</summary>
    Thorough,

    /// <summary>
    /// The quick search on another thread, so live video never waits; a target appears a few frames late.
    /// </summary>
    Background,
}
