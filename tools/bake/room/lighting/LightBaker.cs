namespace Fossaro.Tools.Bake.Room;

/// <summary>
/// Lights the charts by tracing rays: sharp sunlight for every pixel, sky and one bounce on a coarse grid.
/// </summary>
public sealed class LightBaker
{
    private const int SunRays = 10;
    private const int SkyRays = 32;
    private const int BounceRays = 128;
    private const float SunRadius = 0.012f;
    private const float Lift = 0.005f;

    /// <summary>
    /// Surfaces nearer than this keep off some of the fill light, which darkens corners and contacts.
    /// </summary>
    private const float OcclusionReach = 0.45f;

    /// <summary>
    /// A camera's white balance takes out most of the colour that a wooden floor throws on the walls.
    /// </summary>
    private const float ColourBleed = 0.45f;

    private readonly IReadOnlyList<Chart> charts;
    private readonly Daylight daylight;
    private readonly FacetTree tree;

    public LightBaker(IEnumerable<Chart> allCharts, Daylight daylight)
    {
        charts = [.. allCharts.Where(chart => !chart.Patch.Finish.Glows)];
        this.daylight = daylight;
        tree = new FacetTree([.. charts.SelectMany(c => c.Patch.Triangles().Select(uvs => new Facet(c, uvs)))]);
    }

    /// <summary>Lights the charts, and returns those that lie wholly inside other solids.</summary>
    public IEnumerable<Chart> Bake()
    {
        var direct = charts.ToDictionary(chart => chart, chart => Grid(chart, spacing: 0.12f, Direct));
        var soft = charts.ToDictionary(chart => chart, chart => Grid(chart, SoftSpacing(chart), Soft));
        foreach (var chart in charts)
            chart.Light((uv, seed) => soft[chart].At(uv) + Sunlight(Spot.On(chart.Patch, uv), seed));
        return charts.Where(chart => soft[chart].IsBuried);

        Vector3? Direct(Spot spot, int seed) => Sunlight(spot, seed) + Skylight(spot, seed);

        Vector3? Soft(Spot spot, int seed) => Bounce(spot, seed, direct) + Skylight(spot, seed);
    }

    private static float SoftSpacing(Chart chart) => Math.Clamp(chart.Patch.Size.Length() / 30, 0.018f, 0.032f);

    private static LightGrid Grid(Chart chart, float spacing, Func<Spot, int, Vector3?> light) =>
        new LightGrid(chart.Patch.Size, spacing, (uv, seed) => light(Spot.On(chart.Patch, uv), seed)).Smoothed();

    private Vector3 Sunlight(Spot spot, int seed)
    {
        float facing = Vector3.Dot(spot.Normal, daylight.ToSun);
        if (facing <= 0 || !daylight.SunWindow.IsAhead(spot.Position, daylight.ToSun))
            return Vector3.Zero;

        int open = 0;
        for (int i = 0; i < SunRays; i++)
        {
            var direction = Sampling.Cone(daylight.ToSun, SunRadius, Sampling.Square(i, SunRays, seed));
            if (tree.Cast(spot.Position, direction).Chart == null)
                open++;
        }
        return daylight.Sun * facing * open / SunRays;
    }

    private Vector3 Skylight(Spot spot, int seed)
    {
        var sum = Vector3.Zero;
        foreach (var window in daylight.SoftLights)
        {
            for (int i = 0; i < SkyRays; i++)
            {
                var toSky = window.PointAt(Sampling.Square(i, SkyRays, seed)) - spot.Position;
                var direction = Vector3.Normalize(toSky);
                float facing = Vector3.Dot(direction, spot.Normal);
                float area = Vector3.Dot(direction, window.Outward);

                // The added area keeps samples beside the glass from flaring.
                if (facing > 0 && area > 0 && tree.Cast(spot.Position, direction, toSky.Length()).Chart == null)
                    sum += window.Colour * facing * area / (MathF.PI * toSky.LengthSquared() + window.Outward.Length());
            }
        }
        return sum / SkyRays;
    }

    /// <summary>Null for a spot that mostly sees the insides of things.</summary>
    private Vector3? Bounce(Spot spot, int seed, Dictionary<Chart, LightGrid> direct)
    {
        var sum = Vector3.Zero;
        int inside = 0;
        for (int i = 0; i < BounceRays; i++)
        {
            var hit = tree.Cast(spot.Position, Sampling.Cone(spot.Normal, 1, Sampling.Square(i, BounceRays, seed)));
            if (hit.FromBehind && ++inside > BounceRays / 3)
                return null;

            sum += daylight.Fill * float.Lerp(0, 1, MathF.Min(1, hit.Distance / OcclusionReach));
            if (hit is { Chart: { } chart, FromBehind: false })
                sum += chart.ColourAt(hit.Uv) * direct[chart].At(hit.Uv);
        }
        var grey = daylight.Fill * Vector3.Dot(sum, Vector3.One) / Vector3.Dot(daylight.Fill, Vector3.One);
        return Vector3.Lerp(grey, sum, ColourBleed) / BounceRays;
    }

    private readonly record struct Spot(Vector3 Position, Vector3 Normal)
    {
        public static Spot On(Patch patch, Vector2 uv)
        {
            var normal = patch.NormalAt(uv);
            return new Spot(patch.PositionAt(uv) + normal * Lift, normal);
        }
    }
}
