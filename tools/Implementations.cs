namespace Fossaro.Tools;

/// <summary>Lets a bake step or a bench be added by writing its class, with no list to keep.</summary>
internal static class Implementations
{
    public static IEnumerable<T> Of<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
