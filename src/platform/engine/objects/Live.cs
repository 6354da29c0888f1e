namespace Fossaro.Engine;

/// <summary>
/// The enabled components of one kind, for systems that visit them all. Each adds and removes itself.
/// </summary>
public static class Live<T>
    where T : Component
{
    private static readonly PerRun<List<T>> Cell = new(() => []);

    public static List<T> All => Cell.Value;
}
