namespace Fossaro.Engine;

/// <summary>Backs a static member with a value that starts afresh in every <see cref="Run"/>.</summary>
/// <example><code>
/// private static readonly PerRun&lt;bool&gt; _isLoading = new();
/// public static bool IsLoading { get => _isLoading.Value; set => _isLoading.Value = value; }
/// </code></example>
public sealed class PerRun<T>(Func<T>? initialValue = null)
{
    public ref T Value
    {
        get
        {
            var cells = Run.Current.Cells;
            if (!cells.TryGetValue(this, out object? cell))
                cells[this] = cell = new Cell { Value = initialValue != null ? initialValue() : default! };
            return ref ((Cell)cell).Value;
        }
    }

    private sealed class Cell
    {
        public T Value = default!;
    }
}
