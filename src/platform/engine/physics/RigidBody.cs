namespace Fossaro.Engine;

/// <summary>Moves its object as a point mass. It does not turn, and collides with nothing.</summary>
public sealed class RigidBody : Component
{
    private Vector3 force;

    public float Mass { get; set; } = 1;

    /// <summary>How quickly it slows down, per second.</summary>
    public float Drag { get; set; }

    public bool UsesGravity { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Acts during the coming physics step.</summary>
    public void AddForce(Vector3 added) => force += added;

    internal void Step()
    {
        var acceleration = force / Mass + (UsesGravity ? Physics.Gravity : Vector3.Zero);
        Velocity = (Velocity + acceleration * Clock.PhysicsStep) / (1 + Drag * Clock.PhysicsStep);
        Transform.Position += Velocity * Clock.PhysicsStep;
        force = Vector3.Zero;
    }

    protected override void OnEnabled() => Live<RigidBody>.All.Add(this);

    protected override void OnDisabled() => Live<RigidBody>.All.Remove(this);
}
