namespace Fossaro.Room;

/// <summary>
/// Where everything in the playroom stands, in metres from the middle of its floor, with +z toward the garden window.
/// The baked model and the simulation both follow this plan, so what is seen is what is walked round and hit.
/// </summary>
public static class FloorPlan
{
    public const float Width = 5.5f;
    public const float Height = 2.7f;
    public const float Length = 6.5f;

    /// <summary>Where the user's eye is at first. Tracking has its origin here, as it does on a phone.</summary>
    public static readonly Vector3 StartEye = new(0, 1.2f, -1.05f);

    public static readonly Footprint Table = new(new(1.95f, 1.3f), new(0.8f, 0.48f, 1.2f));
    public static readonly Footprint Stool = new(new(1.9f, 2.22f), new(0.32f, 0.28f, 0.32f));
    public static readonly Footprint Cubbies = new(new(-0.68f, 3.06f), new(1.6f, 0.82f, 0.36f));
    public static readonly Footprint Tent = new(new(-2.1f, 2.6f), new(1.2f, 1.6f, 1.2f));
    public static readonly Footprint Plant = new(new(2.45f, 2.88f), new(0.4f, 1.2f, 0.4f));
    public static readonly Footprint Bench = new(new(-2.5f, 0.85f), new(0.44f, 0.42f, 1.3f));
    public static readonly Footprint Sofa = new(new(-2.31f, -1.85f), new(0.84f, 0.8f, 1.8f));
    public static readonly Footprint Bookcase = new(new(2.58f, -1.1f), new(0.32f, 1.7f, 1.1f));
    public static readonly Footprint Easel = new(new(2.2f, -2.6f), new(0.7f, 1.2f, 0.7f));
    public static readonly Footprint Dresser = new(new(-0.75f, -3.02f), new(1.2f, 0.8f, 0.44f));

    /// <summary>A play mat in the start view, clear of the rug where a dinosaur first lands.</summary>
    public static readonly Print MainMarker =
        new("Markers/MainMarker", new(-0.26f, 0.004f, 0.11f), new(0.7f, 0.525f), -5);

    /// <summary>Larger than life, as a user cannot bend down to it.</summary>
    public static readonly Print DvdCase = new("Markers/DvdCase", new(1.82f, 0.502f, 1), new(0.24f, 0.34f), 72);

    public static IReadOnlyList<Footprint> Furniture { get; } =
        [Table, Stool, Cubbies, Tent, Plant, Bench, Sofa, Bookcase, Easel, Dresser];
}
