/*
 * Checks the measured bounds of a text, first as plain letters and then with its size tags obeyed.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public sealed class TextRendererTests
{
    [Fact]
    public void SizeTagsScaleLettersAndTheAnchorLiesOnTheObject()
    {
        using var app = AppRun.Empty();
        var text = SceneObject.Create("Text").Add(new TextRenderer { Text = "éé", Anchor = new Vector2(0, 1) });
        var plain = text.Bounds;
        Assert.Equal((0, 0, TextLayout.LineHeight), (plain.Min.X, plain.Max.Y, plain.Size.Y));

        text.Text = "<size=30>é</size>é";
        Assert.True(text.Bounds.Size.X > 5 * plain.Size.X);

        text.IsRich = true;
        // At size 30 a letter is three times as wide as a plain one, so the line measures 3 + 1 =
        // 4 letters against 2 before.
        Assert.Equal(2 * plain.Size.X, text.Bounds.Size.X, tolerance: 1e-4);
        Assert.Equal(3 * plain.Size.Y, text.Bounds.Size.Y, tolerance: 1e-4);
    }
}
