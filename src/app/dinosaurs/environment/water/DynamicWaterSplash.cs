/*
 * Turns a collider's entry into a disturbance of the water grid: an owner without a
 * DynamicWaterCollider is ignored, and otherwise its radius and force go to the solver with this
 * trigger's own offset from the water, while derived triggers reuse the effects and the grid
 * scale.
 */
namespace Fossaro;

/// <summary>A trigger that splashes at its own place when a <see cref="DynamicWaterCollider"/> enters it.</summary>
public class DynamicWaterSplash : Component
{
    public const string WaterTag = "DynamicWaterSplash";

    /// <summary>The quality at which one grid cell is one unit wide.</summary>
    protected const float BASELINEQUALITY = 100;

    public List<ParticleSystem> particleSystemList = [];
    public AudioSource? audioSource;
    public WaterSolver solver = null!;
    public WaterSurface water = null!;

    protected float GridScale => water.Quality / BASELINEQUALITY;

    public virtual void ColliderTriggerEnter(Collider other)
    {
        if (other.Owner.Get<DynamicWaterCollider>() is not { } splasher)
            return;

        PlayEffects();
        var difference = Transform.Position - water.Transform.Position;
        // Z loses its sign and X keeps it: at Quality 200 the scale is 2, so an offset of (3, -4)
        // becomes grid point (6, 8).
        var gridPoint = new Vector2(difference.X, MathF.Abs(difference.Z)) * GridScale;
        solver.Splash(gridPoint, splasher.splashRadius, splasher.splashForce);
        Log.Info($"WaterPos: {water.Transform.Position} {Transform.Position} DifPos:{difference}");
    }

    public virtual void ColliderTriggerExit(Collider other)
    {
    }

    protected override void OnStart() => audioSource ??= Owner.Get<AudioSource>();

    protected void PlayEffects()
    {
        foreach (var particles in particleSystemList)
            particles.Play();
        audioSource?.Play();
    }
}
