namespace Fossaro;

/// <summary>A manager that its hub initialises, and that the hub's readiness depends on.</summary>
public interface IManager
{
    bool IsInitialized { get; }

    void Initialize();
}
