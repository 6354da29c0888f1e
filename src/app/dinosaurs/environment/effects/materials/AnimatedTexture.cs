/*
 * Shifts texture offsets on one renderer's material in every frame, by a list of entries. The
 * renderer is settled once, at creation, while its material is read anew each time. An entry has
 * an effect only while its reference material matches the one in use.
 */
namespace Fossaro;

/// <summary>Scrolls any of the pictures of a renderer's material.</summary>
public sealed class AnimatedTexture : Component
{
    public Renderer? myRenderer;
    public List<UVAnimation> animations = [];

    protected override void OnCreated()
    {
        myRenderer ??= (Renderer?)Owner.Get<MeshRenderer>() ?? Owner.Get<SkinnedMeshRenderer>();
        Log.ErrorIfMissing(myRenderer, "Renderer not found.");
    }

    protected override void OnUpdate()
    {
        if (myRenderer?.Material is not { } material)
            return;

        foreach (var animation in animations)
        {
            if (animation.IsFor(material))
                material.Scroll(animation.TextureName, animation.OffsetPerSecond);
        }
    }

    public sealed class UVAnimation
    {
        /// <summary>The material of which the renderer's own is a copy.</summary>
        public Material? materialRef;

        public string TextureName = Material.MainTextureProperty;
        public Vector2 OffsetPerSecond;

        /// <summary>
        /// Names are compared by their beginning, so a copy that bears the reference's name plus a
        /// suffix still matches. An entry without a reference material matches nothing.
        /// </summary>
        internal bool IsFor(Material material) =>
            materialRef != null
            && material.Name.StartsWith(materialRef.Name, StringComparison.Ordinal)
            && material.Has(TextureName);
    }
}
