using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A row of soft spikes along the back, which grow with the trunk under them.</summary>
public sealed record Ridge(float From, float To, int Count, float Height, int RootColour, int TipColour)
{
    /// <summary>Half a spike's length along the back, as a share of its height.</summary>
    public float Width { get; init; } = 0.68f;

    public void AddTo(Figure figure)
    {
        var spine = figure.Spine;
        foreach (float place in Places.Between(From, To, Count))
        {
            float height = Height * float.Lerp(0.4f, 1, spine.Path.At(place).W / spine.Girth);
            var root = spine.Surface(place);
            var spike = new Spike(root, spine.Solid.Normal(root), height, height * Width)
            {
                Flatness = 0.55f,
                Bend = spine.Path.Tangent(place) * -0.15f,
            };
            figure.Add(spike.Coloured(RootColour, TipColour));
        }
    }

    /// <summary>Carries the row on over the skull, at these angles up from the nose.</summary>
    public void AddToHead(Figure figure, float height, params float[] angles)
    {
        foreach (float up in angles)
        {
            var spike = new Spike(figure.Head.Surface(0, up), Rotation.Direction(0, up), height, height * Width);
            figure.Add(spike.Coloured(RootColour, TipColour) with { Flatness = 0.55f }, "Head");
        }
    }
}
