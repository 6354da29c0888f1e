namespace Fossaro.Tools.Bake.Modelling;

/// <summary>How a mesh's surface takes the light.</summary>
public sealed record Finish(string Name, float Gloss)
{
    /// <summary>The sRGB colours of the four paint layers, if the mesh is painted.</summary>
    public IReadOnlyList<Vector3>? Paint { get; init; }

    public bool Unlit { get; init; }

    public bool Fur { get; init; }

    /// <summary>The colour that a vertex shows with its paint and occlusion applied.</summary>
    public Vector3 Flatten(Vertex vertex)
    {
        var colour = vertex.Colour;
        for (int layer = 0; layer < Paint?.Count; layer++)
            colour = vertex.Paint[layer] < 0 ? Paint[layer] : colour;
        return Rgb.Occlude(Vector3.Clamp(colour, Vector3.Zero, Vector3.One), vertex.Openness);
    }
}
