namespace Fossaro.Engine;

internal static class StableSort
{
    /// <summary>
    /// An insertion sort: it keeps ties in order, and costs nothing on a short list that is sorted already.
    /// </summary>
    public static void By<T>(List<T> items, Func<T, float> key)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int index = next; index > 0 && key(items[index - 1]) > key(items[index]); index--)
                (items[index - 1], items[index]) = (items[index], items[index - 1]);
        }
    }
}
