namespace Fossaro;

/// <summary>
/// Hands out every option once, in a random order, before it repeats any. There must be at least one.
/// </summary>
public sealed class ShuffledRandomizer<T>
{
    private readonly List<T> possibleOptions;
    private readonly Queue<T> currentList = new();

    public ShuffledRandomizer(List<T> options)
    {
        possibleOptions = options;
        Shuffle();
    }

    public void Shuffle()
    {
        currentList.Clear();
        var left = possibleOptions.Clone();
        while (left.Count > 0)
        {
            int index = Chance.Index(left.Count);
            currentList.Enqueue(left[index]);
            left.RemoveAt(index);
        }
    }

    public T GetNextItem()
    {
        if (currentList.Count == 0)
            Shuffle();
        return currentList.Dequeue();
    }
}
