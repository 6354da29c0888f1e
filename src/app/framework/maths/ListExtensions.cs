namespace Fossaro;

public static class ListExtensions
{
    public static List<T> Clone<T>(this List<T> list) => new(list);

    /// <summary>The type's empty value for an empty list.</summary>
    public static T? First<T>(this List<T> list) => list.Count > 0 ? list[0] : default;

    /// <inheritdoc cref="First"/>
    public static T? Last<T>(this List<T> list) => list.Count > 0 ? list[^1] : default;
}
