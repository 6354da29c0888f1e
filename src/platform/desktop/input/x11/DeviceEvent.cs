namespace Fossaro.Desktop;

/// <summary>What tells one press, release or touch from another, whichever device reported it.</summary>
/// <param name="Kind">The X input extension's event type.</param>
/// <param name="Source">The physical device that made it.</param>
/// <param name="Detail">The button, or the touch's own number.</param>
/// <param name="ServerTime">In milliseconds, as the X server stamped it.</param>
public readonly record struct DeviceEvent(int Kind, int Source, int Detail, ulong ServerTime)
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int TouchBegin = 18;
    public const int TouchEnd = 20;

    /// <summary>The kinds that would count twice: a repeated movement changes nothing.</summary>
    public static bool CanCountTwice(int kind) => kind is ButtonPress or ButtonRelease or TouchBegin or TouchEnd;
}
