namespace Fossaro;

/// <summary>Keeps the water moving. Its local x and z are the grid point that it disturbs.</summary>
public sealed class DynamicWaterTimedDisplacer : Component
{
    public WaterSolver? solver;
    public float displacementTimer = 0.5f;
    public float radius = 1;
    public float force = 1;
    public float timer;

    protected override void OnStart() => Log.ErrorIfMissing(solver, "Dynamic Water Solver Simulation is not set");

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer <= displacementTimer)
            return;

        timer = 0;
        solver?.Splash(new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Z), radius, force);
    }
}
