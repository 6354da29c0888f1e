/*
 * Builds engine materials from glTF ones, with fur and paint data taken from the extras. Read
 * looks a material up by its source object and calls Convert only on a miss, and textures are
 * cached the same way by image. Primitives that name the same material therefore share one
 * instance, and a change to it shows on all of them.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using GltfMaterial = SharpGLTF.Schema2.Material;

namespace Fossaro.Engine;

/// <summary>Converts the materials of one glTF file, each once.</summary>
internal sealed class GltfMaterials(Action onDamage)
{
    private readonly Dictionary<GltfMaterial, Material> materials = [];
    private readonly Dictionary<Image, Texture> textures = [];

    public Material Read(GltfMaterial? source)
    {
        // A primitive without a material gets a fresh default one at each call, outside the cache.
        if (source == null)
            return new Material(Shaders.Lit);
        if (!materials.TryGetValue(source, out var material))
            materials[source] = material = Convert(source);
        return material;
    }

    private static void ReadShine(GltfMaterial source, Material material)
    {
        // Gloss is the reverse of roughness: 0.3 gives 0.7, and a material without the channel
        // counts as fully rough, which gives 0.
        float gloss = 1 - (source.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1);
        material.With("_Glossiness", gloss).With("_GlossMapScale", gloss).With("_DryGlossiness", gloss);
        if (source.Extras?["fur"]?.GetValue<bool>() == true)
            material.With("_FurGlossiness", gloss).With("_FurMetallic", 0).With("_Fur", 1);
    }

    private static void ReadPaint(GltfMaterial source, Material material)
    {
        if (source.Extras?["paint"] is not JsonArray layers)
            return;

        for (int layer = 0; layer < layers.Count; layer++)
        {
            // Each layer needs at least three numbers; with fewer the indexing below throws, and
            // GltfReader.Read reports the file as damaged.
            float[] rgb = [.. layers[layer]!.AsArray().GetValues<float>()];
            material.SetColor($"_Paint{layer}", new Color(rgb[0], rgb[1], rgb[2]));
        }
    }

    private Material Convert(GltfMaterial source)
    {
        var baseColor = source.FindChannel("BaseColor");
        var material = new Material(source.Unlit ? Shaders.Unlit : Shaders.Lit)
        {
            Name = source.Name ?? "",
            Color = Color.FromLinear(baseColor?.Color ?? Vector4.One),
            MainTexture = baseColor?.Texture is { } texture ? Read(texture) : null,
            Blend = source.Alpha == AlphaMode.BLEND ? Blend.Alpha : Blend.Opaque,
            Cull = source.DoubleSided ? Cull.None : Cull.Back,
        };
        if (!source.Unlit)
            ReadShine(source, material);
        ReadPaint(source, material);
        return material;
    }

    private Texture Read(SharpGLTF.Schema2.Texture source)
    {
        var image = source.PrimaryImage;
        if (!textures.TryGetValue(image, out var texture))
            textures[image] = texture = Texture.FromFile(image.Content.Content.ToArray(), onDamage);
        // Only a horizontal clamp turns repeating off; a texture without a sampler repeats.
        texture.Repeats = source.Sampler?.WrapS != TextureWrapMode.CLAMP_TO_EDGE;
        return texture;
    }
}
