namespace Fossaro.Vision;

/// <summary>A point of a target, and where it was seen in a frame.</summary>
/// <param name="Certainty">
/// The xx, xy and yy terms of the sighting's weight: a patch on an edge is surer across the edge than along it.
/// </param>
internal readonly record struct Correspondence(Vector2 OnTarget, Vector2 InFrame, Vector3 Certainty)
{
    public Correspondence(Vector2 onTarget, Vector2 inFrame)
        : this(onTarget, inFrame, new Vector3(1, 0, 1))
    {
    }

    public float ErrorUnder(in Homography map) => Vector2.Distance(map.Map(OnTarget), InFrame);
}
