namespace Fossaro;

/// <summary>Keeps several meshes in one colour, as far as their materials have one.</summary>
public sealed class SetColourOnTextures : Component
{
    public Color color = Color.White;
    public List<MeshRenderer?> meshRenderers = [];

    protected override void OnUpdate()
    {
        foreach (var renderer in meshRenderers)
        {
            if (renderer.Exists())
                Paint(renderer.Material);
        }
    }

    private void Paint(Material material)
    {
        if (material.Has(Material.TintProperty))
            material.SetColor(Material.TintProperty, color);
        else if (material.Has(Material.ColorProperty))
            material.Color = color;
    }
}
