namespace Fossaro.Content;

/// <summary>White discs and rings, which are painted on the spot and take their colour from a material.</summary>
internal static class RoundPicture
{
    private const int DiscSize = 64;

    /// <summary>It fades all the way from its middle to its rim.</summary>
    public static Texture SoftDisc() =>
        Texture.Painted(DiscSize, DiscSize, at => Color.White.WithAlpha(Maths.SmoothStep(1 - RadiusAt(at))));

    /// <summary>The radii are shares of the picture's own.</summary>
    public static Texture Ring(float inner, float outer, int size) => Texture.Painted(size, size, at =>
    {
        const float EdgePixels = 1.5f;
        float radius = RadiusAt(at);
        float pixelsInside = MathF.Min(radius - inner, outer - radius) * size / 2;
        return Color.White.WithAlpha(Maths.Clamp01(pixelsInside / EdgePixels));
    });

    private static float RadiusAt(Vector2 place) => 2 * Vector2.Distance(place, Rect.Unit.Center);
}
