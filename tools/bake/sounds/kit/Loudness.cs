namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The few levels that sounds are mastered to, as <see cref="Mastering.Decibels"/> measures them.</summary>
public enum Loudness
{
    /// <summary>Heard at every press, or a background.</summary>
    Quiet = -23,

    Normal = -19,

    /// <summary>Roars, speech and the logo.</summary>
    Strong = -16,
}
