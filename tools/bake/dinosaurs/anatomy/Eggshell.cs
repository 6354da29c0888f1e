/*
 * Builds an eggshell around its own centre, with the pole pointing down, then turns and moves it
 * into place as a single part on one bone. Outside, edge and inside are sheets over the same Point
 * function, so their borders meet. Normals and speckles are worked out before the transform,
 * because both rely on positions relative to the shell's centre.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A speckled cup of eggshell, broken off in a zigzag at an angle (<c>Rim</c>) from its pole.</summary>
public sealed record Eggshell(float Radius, float Depth, float Rim, int Points)
{
    private const float Zigzag = 10;
    private const float Thickness = 0.06f;
    private const int ColumnsPerPoint = 8;

    private static readonly Vector3 Cream = Rgb.Hex(0xfff6dc);
    private static readonly Finish Speckled = new("Shell", Gloss: 0.35f)
    {
        Paint = [Rgb.Hex(0xffb347), Rgb.Hex(0xb48cf2), Cream, Cream],
    };

    public void AddTo(Figure figure, string bone, Vector3 centre, Quaternion turn)
    {
        // Eight columns to a point put every peak and every notch of the zigzag on a column.
        int columns = Points * ColumnsPerPoint;
        var outside = Parametric.Sheet(columns, 16, (u, v) => Point(u, v, 1), (_, _) => Cream)
            .Select(vertex => vertex with { Normal = Outward(vertex), Paint = Speckles(vertex.Position) });
        var edge = Parametric.Sheet(columns, 1, (u, v) => Point(u, 1, 1 - v * Thickness), (_, _) => Vector3.One);
        // Rows run down from the rim, opposite to the outside, so that the sheet faces inwards. It
        // stops at 0.3 of the way up from the pole.
        var inside = Parametric.Sheet(columns, 4, (u, v) => Point(u, 1 - v * 0.7f, 1 - Thickness), (_, _) => Cream)
            .Select(vertex => vertex with { Normal = -Outward(vertex), Openness = 0.5f });
        var mesh = outside.Append(edge).Append(inside).Transformed(new Placement(centre, turn, Vector3.One).Matrix);
        figure.Parts.Add(new Part(mesh, Speckled, bone));
    }

    private Vector3 Radii => new(Radius, Depth, Radius);

    /// <summary>
    /// Dividing twice by the radii gives the slope of an ellipsoid, whose normal differs from the
    /// direction to the centre.
    /// </summary>
    private Vector3 Outward(Vertex vertex) => Vector3.Normalize(vertex.Position / Radii / Radii);

    private Vector3 Point(float around, float up, float scale)
    {
        // The tooth is a triangle wave from -1 to 1. Its cubed weight leaves the pole smooth:
        // halfway up, a tooth counts for an eighth. At the rim it shifts the angle by 7.5 to 12.5
        // degrees.
        float tooth = MathF.Abs((around + 1) * Points % 1 - 0.5f) * 4 - 1;
        float unevenness = 1 + 0.25f * MathF.Sin(around * 4 * MathF.Tau);
        float angle = up * Rim + MathF.Pow(up, 3) * tooth * Zigzag * unevenness;
        return Rotation.Direction(around * 360, angle - 90) * Radii * scale;
    }

    /// <summary>Spots of two colours, spread like a sunflower's seeds.</summary>
    private Vector4 Speckles(Vector3 point)
    {
        const int Count = 30;
        const float GoldenAngle = 137.5f;
        var paint = new Vector4(4);
        for (int spot = 0; spot < Count; spot++)
        {
            // Equal steps in height, from about -75 to 75 degrees, spread the spots evenly; those
            // well above the rim leave no mark.
            float up = float.RadiansToDegrees(MathF.Asin((spot + 0.5f) * 2 / Count - 1));
            var centre = Rotation.Direction(spot * GoldenAngle, up) * Radii;
            float distance = Vector3.Distance(point, centre) - Radius * (0.14f + 0.035f * (spot % 3));
            paint[spot % 2] = MathF.Min(paint[spot % 2], distance);
        }
        return paint;
    }
}
