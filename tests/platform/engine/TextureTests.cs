/*
 * Shrinks a painted gradient and compares it, within one step per byte, with the same gradient
 * painted at the target size.
 */
using Fossaro.Engine;

namespace Fossaro.Tests;

public sealed class TextureTests
{
    [Theory]
    [InlineData(85, 51)]
    [InlineData(25, 15)]
    [InlineData(1, 1)]
    public void RescalingKeepsEveryChannelInItsPlace(int width, int height)
    {
        // Red and alpha run in opposite directions, green along the other axis, so mixed-up
        // channels would show.
        static Color Paint(Vector2 at) => new(at.X, at.Y, 1, 1 - at.X);

        var scaled = Texture.Painted(100, 60, Paint).Rescaled(width, height);

        var expected = Texture.Painted(width, height, Paint);
        Assert.All(expected.Pixels.Zip(scaled.Pixels), bytes => Assert.InRange(bytes.First - bytes.Second, -1, 1));
    }
}
