namespace CoreLib;

/// <summary>The base library's own notion of a manager. The hubs neither initialise it nor wait for it.</summary>
public interface IManager
{
    bool IsInitialized { get; }

    void Initialize();
}
