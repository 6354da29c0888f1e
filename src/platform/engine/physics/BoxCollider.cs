/*
 * Finds where a line enters a box by cutting it against three pairs of opposite faces.
 */
namespace Fossaro.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 LocalSize => Size;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var toLow = (-Size / 2 - origin) / direction;
        var toHigh = (Size / 2 - origin) / direction;
        var entries = Vector3.MinNumber(toLow, toHigh);
        var exits = Vector3.MaxNumber(toLow, toHigh);
        // The line is inside once past its last entry and until its first exit: entries 4, 1, 2
        // and exits 6, 5, 9 give 4.
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        float exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry <= exit ? entry : float.NaN;
    }
}
