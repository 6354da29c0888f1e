namespace Fossaro.Desktop;

/// <summary>What the windows of an X screen hold, as a window manager leaves word there of what it can do.</summary>
public interface IRootProperties
{
    /// <summary>The screen's root window, on which the manager leaves its word.</summary>
    uint Root { get; }

    /// <summary>The number that the server gives a name; 0 if no program has used the name yet.</summary>
    uint Atom(string name);

    /// <summary>A property of 32-bit values; null if the window or the property is not there.</summary>
    uint[]? Read(uint window, string property);
}
