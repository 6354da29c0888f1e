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

    private readonly IReadOnlyList<Chart> _charts;
    private readonly Daylight _daylight;
    private readonly FacetTree _tree;

    public LightBaker(IEnumerable<Chart> charts, Daylight daylight)
    {
        _charts = [.. charts.Where(chart => !chart.Patch.Finish.Glows)];
        _daylight = daylight;
        _tree = new FacetTree([.. _charts.SelectMany(c => c.Patch.Triangles().Select(uvs => new Facet(c, uvs)))]);
    }

    /// <summary>Lights the charts, and returns those that lie wholly inside other solids.</summary>
    public IEnumerable<Chart> Bake()
    {
        var direct = _charts.ToDictionary(chart => chart, chart => Grid(chart, spacing: 0.12f, Direct));
        var soft = _charts.ToDictionary(chart => chart, chart => Grid(chart, SoftSpacing(chart), Soft));
        foreach (var chart in _charts)
            chart.Light((uv, seed) => soft[chart].At(uv) + Sunlight(Spot.On(chart.Patch, uv), seed));
        return _charts.Where(chart => soft[chart].IsBuried);

        Vector3? Direct(Spot spot, int seed) => Sunlight(spot, seed) + Skylight(spot, seed);

        Vector3? Soft(Spot spot, int seed) => Bounce(spot, seed, direct) + Skylight(spot, seed);
    }

    private static float SoftSpacing(Chart chart) => Math.Clamp(chart.Patch.Size.Length() / 30, 0.018f, 0.032f);

    private static LightGrid Grid(Chart chart, float spacing, Func<Spot, int, Vector3?> light) =>
        new LightGrid(chart.Patch.Size, spacing, (uv, seed) => light(Spot.On(chart.Patch, uv), seed)).Smoothed();

    private Vector3 Sunlight(Spot spot, int seed)
    {
        float facing = Vector3.Dot(spot.Normal, _daylight.ToSun);
        if (facing <= 0 || !_daylight.SunWindow.IsAhead(spot.Position, _daylight.ToSun))
            return Vector3.Zero;

        int open = 0;
        for (int i = 0; i < SunRays; i++)
        {
            var direction = Sampling.Cone(_daylight.ToSun, SunRadius, Sampling.Square(i, SunRays, seed));
            if (_tree.Cast(spot.Position, direction).Chart == null)
                open++;
        }
        return _daylight.Sun * facing * open / SunRays;
    }

    private Vector3 Skylight(Spot spot, int seed)
    {
        var sum = Vector3.Zero;
        foreach (var window in _daylight.SoftLights)
        {
            for (int i = 0; i < SkyRays; i++)
            {
                var toSky = window.PointAt(Sampling.Square(i, SkyRays, seed)) - spot.Position;
                var direction = Vector3.Normalize(toSky);
                float facing = Vector3.Dot(direction, spot.Normal), area = Vector3.Dot(direction, window.Outward);

                // The added area keeps samples beside the glass from flaring.
                if (facing > 0 && area > 0 && _tree.Cast(spot.Position, direction, toSky.Length()).Chart == null)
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
            var hit = _tree.Cast(spot.Position, Sampling.Cone(spot.Normal, 1, Sampling.Square(i, BounceRays, seed)));
            if (hit.FromBehind && ++inside > BounceRays / 3)
                return null;

            sum += _daylight.Fill * float.Lerp(0, 1, MathF.Min(1, hit.Distance / OcclusionReach));
            if (hit is { Chart: { } chart, FromBehind: false })
                sum += chart.ColourAt(hit.Uv) * direct[chart].At(hit.Uv);
        }
        var grey = _daylight.Fill * Vector3.Dot(sum, Vector3.One) / Vector3.Dot(_daylight.Fill, Vector3.One);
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
