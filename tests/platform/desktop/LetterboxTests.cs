/*
 * Checks that a tall window shows a picture three quarters as high as its width: 960 by 1080 shows
 * 720, leaving (1080 - 720) / 2 = 180 for each bar.
 */
using Fossaro.Desktop;

namespace Fossaro.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 720, 0)]
    [InlineData(1024, 768, 768, 0)]
    [InlineData(960, 1080, 720, 180)]
    [InlineData(1, 1, 1, 0)]
    public void A_tall_window_shows_the_app_at_four_to_three_in_its_middle(int width, int height, int shown, int bar)
    {
        var box = new Letterbox(width, height);

        Assert.Equal((shown, bar), (box.Height, box.Bar));
        // Pixels count from the picture's edge, not the window's: the middle here is (480, 360),
        // not (480, 540).
        Assert.Equal(new Vector2(width, shown) / 2, box.ToPixel(new Vector2(0.5f)));
    }
}
