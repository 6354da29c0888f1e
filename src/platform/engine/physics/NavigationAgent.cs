namespace Fossaro.Engine;

/// <summary>Walks its object to a destination. The ground is open, so the way is a straight line.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Null when it stands still.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>In units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float RemainingDistance => Destination is { } goal ? Vector3.Distance(Transform.Position, goal) : 0;

    public void Stop() => Destination = null;

    protected override void OnAnimate()
    {
        if (Destination is not { } goal || RemainingDistance == 0)
            return;

        Transform.LookAt(goal with { Y = Transform.Position.Y });
        Transform.Position = Vectors.Lerp(Transform.Position, goal, Speed * Clock.DeltaTime / RemainingDistance);
    }
}
