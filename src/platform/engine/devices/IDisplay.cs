namespace Fossaro.Engine;

public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
}

/// <summary>The window. The app reads its size through <see cref="Screen"/>.</summary>
public interface IDisplay
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    const int NeverSleep = -1;

    int Width { get; }

    int Height { get; }

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    float Dpi { get; }

    ScreenOrientation Orientation { get; }

    /// <summary>Seconds without input before the screen may switch off.</summary>
    int SleepTimeout { get; set; }
}
