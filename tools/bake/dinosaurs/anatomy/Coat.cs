/*
 * Holds the skin's colours in two forms: ColourAt gives a smooth base colour for a point, and
 * PaintAt gives its distances to four kinds of patch, which the finish pairs with flat colours.
 * Sculpting code fills the lists, and this has to be done before the skin is meshed.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The skin's colours: a soft gradient with a blush, under four crisp layers of paint.</summary>
public sealed class Coat(int upper, int lower, int markings, int belly, int accent)
{
    private static readonly Vector3 MouthColour = Rgb.Hex(0x8f1d3a);
    private static readonly Vector3 BlushColour = Rgb.Hex(0xff8f9f);

    public bool Feathered { get; init; }

    public List<Field> Markings { get; } = [];

    public List<Field> Belly { get; } = [];

    public List<Field> Accents { get; } = [];

    public List<Field> Mouth { get; } = [];

    public List<(Vector3 Centre, float Radius)> Blushes { get; } = [];

    public Vector3 MarkingColour => Rgb.Hex(markings);

    /// <summary>
    /// The order of Paint must match the components of PaintAt: belly, accent, markings, mouth.
    /// </summary>
    public Finish Finish => new("Body", Feathered ? 0.2f : 0.42f)
    {
        Paint = [Rgb.Hex(belly), Rgb.Hex(accent), MarkingColour, MouthColour],
        Fur = Feathered,
    };

    public Vector3 ColourAt(Vector3 point, float animalHeight)
    {
        var colour = Vector3.Lerp(Rgb.Hex(lower), Rgb.Hex(upper), Blend.Step(0.1f, 0.9f, point.Y / animalHeight));
        foreach (var (centre, radius) in Blushes)
        {
            // Folding X lets one centre colour both cheeks, so centres must have a positive X. A
            // blush of radius 2 is strongest within 0.7 and gone at 2.
            float distance = Vector3.Distance(point with { X = MathF.Abs(point.X) }, centre);
            colour = Vector3.Lerp(colour, BlushColour, 0.85f * Blend.Step(radius, radius * 0.35f, distance));
        }
        return colour;
    }

    public Vector4 PaintAt(Vector3 point) =>
        new(Nearest(Belly, point), Nearest(Accents, point), Nearest(Markings, point), Nearest(Mouth, point));

    private static float Nearest(List<Field> patches, Vector3 point)
    {
        // Distances are capped at 4, which is also the result for an empty list.
        const float FarEnough = 4;
        float distance = FarEnough;
        foreach (var patch in patches)
            distance = MathF.Min(distance, patch(point));
        return distance;
    }
}
