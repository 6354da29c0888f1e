namespace Fossaro.Engine;

/// <summary>What the operating system knows.</summary>
public interface ISystem
{
    Device Device { get; }

    /// <summary>The name and version of the operating system.</summary>
    string Description { get; }

    /// <summary>The user's language as a lower-case code such as "en" or "fr".</summary>
    string Language { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    bool IsOnline { get; }

    bool DevKeysEnabled { get; }

    void CollectGarbage();
}
