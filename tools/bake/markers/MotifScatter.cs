/*
 * Replaces marked areas of an SVG tree, in place, with references to motifs. FillAreas takes the
 * areas in document order: FindPlaces picks spots by trial, then Copy gives each a size, mirroring
 * and turn. The list of taken circles starts with the hand-placed elements and grows across areas,
 * so neighbouring areas respect each other's motifs. All draws come from one random sequence, so
 * their order shapes the result.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Fossaro.Tools.Bake.Markers;

/// <summary>
/// Fills each path that has <c>data-scatter</c> with the motifs it lists, at irregular places, sizes and angles,
/// because a regular pattern would look the same to the tracker in many places. A motif keeps <c>data-gap</c> clear
/// around itself, as a hand-placed element keeps <c>data-room</c>.
/// </summary>
internal sealed class MotifScatter(XElement drawing)
{
    private const int Tries = 6000;

    /// <summary>
    /// The fixed seed repeats the layout from run to run. An extra draw anywhere shifts all that
    /// follow.
    /// </summary>
    private readonly Random random = new(7);
    private readonly List<(SKPoint Centre, float Radius)> taken = [.. HandPlaced(drawing)];

    public void FillAreas()
    {
        // The list is made first because replacing an area changes the children being walked.
        foreach (var area in drawing.Elements().Where(element => element.Attribute("data-scatter") != null).ToList())
        {
            string[] motifs = area.Attribute("data-scatter")!.Value.Split(' ');
            var copies = FindPlaces(area)
                .Select((place, index) => (place.Y, Copy: Copy(area, motifs[index % motifs.Length], place)))
                .OrderBy(placed => placed.Y);
            area.ReplaceWith(copies.Select(placed => placed.Copy).ToList());
        }
    }

    private List<SKPoint> FindPlaces(XElement area)
    {
        using var outline = SKPath.ParseSvgPathData(area.Attribute("d")!.Value);
        outline.FillType = SKPathFillType.EvenOdd;
        var bounds = outline.Bounds;
        float gap = (float)area.Attribute("data-gap")!;
        int most = (int)area.Attribute("data-most")!;

        var places = new List<SKPoint>();
        // The cap on attempts ends the search in a full area, which may then hold fewer than
        // data-most.
        for (int attempt = 0; attempt < Tries && places.Count < most; attempt++)
        {
            var place = new SKPoint(Between(bounds.Left, bounds.Right), Between(bounds.Top, bounds.Bottom));
            // A gap of 10 beside a taken radius of 15 keeps the centres at least 25 apart.
            bool crowded = taken.Any(other => SKPoint.Distance(other.Centre, place) < other.Radius + gap);
            // The test is on the centre alone, so a motif may overhang the outline.
            if (crowded || !outline.Contains(place.X, place.Y))
                continue;

            taken.Add((place, gap));
            places.Add(place);
        }

        return places;
    }

    private XElement Copy(XElement area, string motif, SKPoint place)
    {
        float[] sizes = Numbers(area.Attribute("data-size")!.Value);
        float size = Between(sizes[0], sizes[1]);
        float mirror = random.Next(2) == 0 ? 1 : -1;
        float turn = (float)area.Attribute("data-turn")! * Between(-1, 1);
        // SVG applies these from right to left: the motif is scaled and mirrored about its own
        // origin, then turned, then moved.
        string transform = $"translate({place.X} {place.Y}) rotate({turn}) scale({size * mirror} {size})";
        return new XElement(
            drawing.Name.Namespace + "use",
            new XAttribute("href", $"#{motif}"),
            new XAttribute("transform", transform));
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private static IEnumerable<(SKPoint, float)> HandPlaced(XElement drawing) =>
        from element in drawing.Descendants()
        where element.Attribute("data-room") != null
        let translation = Numbers(element.Attribute("transform")!.Value.Split('(', ')')[1])
        select (new SKPoint(translation[0], translation[1]), (float)element.Attribute("data-room")!);

    private static float[] Numbers(string list) => [.. list.Split(' ').Select(float.Parse)];
}
