namespace Fossaro.Engine;

/// <summary>Draws the way that its object has come, from the oldest point to the newest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    [NotCloned]
    private readonly List<(Vector3 Position, float Time)> passed = [];

    /// <summary>How long a point stays in the trail.</summary>
    public float Seconds { get; set; } = 1;

    protected override int PointCount => passed.Count;

    protected override Vector3 WorldPoint(int index) => passed[index].Position;

    protected override void OnAnimate()
    {
        while (passed.Count > 0 && passed[0].Time < Clock.Time - Seconds)
            passed.RemoveAt(0);
        passed.Add((Transform.Position, Clock.Time));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        passed.Clear();
    }
}
