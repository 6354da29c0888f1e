/*
 * Drives the main texture's offset with a sine whose phase grows by speed radians per second.
 * Without an assigned material it takes the shared one of its object's renderer.
 */
namespace Fossaro;

/// <summary>Rocks a shared material's picture to and fro, on every object that uses it.</summary>
public sealed class MaterialTilingScaler : Component
{
    public Material? materialToScale;
    public float minOffsetX;
    public float maxOffsetX = 0.01f;
    public float minOffsetY;
    public float maxOffsetY = 0.01f;
    public float speed = 0.5f;

    private float _phase;

    protected override void OnStart()
    {
        _phase = 0;
        materialToScale ??= Owner.Get<Renderer>()?.SharedMaterial;
        Log.ErrorIfMissing(materialToScale, "Cannot find material for MaterialTilingScaler, please attach one.");
    }

    protected override void OnUpdate()
    {
        _phase = (_phase + speed * Clock.DeltaTime) % MathF.Tau;
        var (min, max) = (new Vector2(minOffsetX, minOffsetY), new Vector2(maxOffsetX, maxOffsetY));
        // The sine runs from -1 to 1, so min is the middle: 0 and 0.01 give offsets from -0.01 to
        // 0.01.
        materialToScale?.SetTextureOffset(Material.MainTextureProperty, min + MathF.Sin(_phase) * (max - min));
    }
}
