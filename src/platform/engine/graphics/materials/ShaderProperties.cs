/*
 * Keeps shader values by name in two dictionaries: numbers and colours share one as vectors, and
 * pictures sit in the other with their offset and scale. Reading a name that was not set yields a
 * default, so only Has or TryGetVector tells a missing number from a zero.
 */
namespace Fossaro.Engine;

/// <summary>Named values for shaders. Each reaches the uniform of the same name.</summary>
public class ShaderProperties : Asset
{
    private static readonly PerRun<ShaderProperties> GlobalCell = new(() => new ShaderProperties());

    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, TextureSlot> textures = [];

    /// <summary>The values that a shader gets for the names that its material lacks.</summary>
    public static ShaderProperties Global => GlobalCell.Value;

    public bool Has(string name) => vectors.ContainsKey(name) || textures.ContainsKey(name);

    public bool TryGetVector(string name, out Vector4 value) => vectors.TryGetValue(name, out value);

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// The number sits in X, where GetFloat reads it: 0.5 is stored as (0.5, 0, 0, 0).
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => Color.From(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Texture? GetTexture(string name) => Slot(name).Texture;

    /// <summary>
    /// Keeps the offset and scale set before. Even a null texture leaves an entry, after which Has
    /// is true.
    /// </summary>
    public void SetTexture(string name, Texture? texture) => textures[name] = Slot(name) with { Texture = texture };

    public Vector2 GetTextureOffset(string name) => Slot(name).Offset;

    public void SetTextureOffset(string name, Vector2 offset) => textures[name] = Slot(name) with { Offset = offset };

    public Vector2 GetTextureScale(string name) => Slot(name).Scale;

    public void SetTextureScale(string name, Vector2 scale) => textures[name] = Slot(name) with { Scale = scale };

    /// <summary>
    /// Overwrites equal names and keeps the others; the textures themselves are shared with the
    /// source.
    /// </summary>
    private protected void CopyFrom(ShaderProperties other)
    {
        foreach (var (name, value) in other.vectors)
            vectors[name] = value;
        foreach (var (name, slot) in other.textures)
            textures[name] = slot;
    }

    /// <summary>
    /// The fallback is spelled out because a default slot would have a scale of zero instead of
    /// one.
    /// </summary>
    private TextureSlot Slot(string name) =>
        textures.TryGetValue(name, out var slot) ? slot : new TextureSlot(null, Vector2.Zero, Vector2.One);

    private readonly record struct TextureSlot(Texture? Texture, Vector2 Offset, Vector2 Scale);
}
