/*
 * Checks the widgets that fit themselves to the screen or to their parent: measured rectangles,
 * sprites, pictures chosen by screen shape, anchors and nine-piece frames. Start supplies an app
 * whose camera makes world units equal to pixels, so expected positions can be worked out as
 * screen coordinates. Most tests then build the objects, step the app and compare the resulting
 * geometry.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class ResponsiveWidgetTests
{
    /// <summary>
    /// The screen is 1280 by 720, so 100 centred pixels start at 640 - 50 = 590 and 360 - 50 = 310.
    /// A centimetre at 254 dpi is 254 / 2.54 = 100 pixels. A reported dpi of 0 is replaced by 91,
    /// which gives 35.83. A percent is taken of each side separately: 640 wide and 360 high.
    /// </summary>
    [Theory]
    [InlineData(ResponsiveUnit.Pixels, 100, 0, AnchorPosition.center, 590, 310, 100)]
    [InlineData(ResponsiveUnit.Cm, 1, 0, AnchorPosition.bottomLeft, 0, 0, 35.82677f)]
    [InlineData(ResponsiveUnit.Cm, 1, 254, AnchorPosition.right, 1180, 310, 100)]
    [InlineData(ResponsiveUnit.Percent, 0.5f, 0, AnchorPosition.top, 320, 360, 640)]
    public void ARectangleIsMeasuredInItsUnitAndHungByItsAnchor(
        ResponsiveUnit unit, float size, float dpi, AnchorPosition point, float x, float y, float width)
    {
        using var app = Start();
        app.Machine.Dpi = dpi;
        var rect = new ResponsiveUIRect { width = new(unit, size), height = new(unit, size) };
        // Using one point for both puts the rectangle's own corner or middle on the same point of
        // the screen.
        rect.anchor = rect.originAlignment = point;

        var area = SceneObject.Create("Rect").Add(rect).getWorldRect();

        Near.Equal(new Vector3(x, y, width), new Vector3(area.Min, area.Width), 0.01f);
    }

    [Fact]
    public void ASpriteFillsItsShareOfTheParentInItsOwnShapeWhateverTheParentsScale()
    {
        using var app = Start();
        var parent = SceneObject.Create("Parent").With(new ResponsiveUIRect
        {
            x = new(ResponsiveUnit.Pixels, 100),
            width = new(ResponsiveUnit.Pixels, 400),
            height = new(ResponsiveUnit.Pixels, 400),
        });
        // The scale must not count: the child takes half of 400, not half of 1200.
        parent.Transform.LocalScale = new Vector3(3);
        var renderer = new SpriteRenderer { Sprite = new Sprite(new Texture(40, 20)) { Pivot = Vector2.Zero } };
        var rect = new ResponsiveUIRect { width = new(ResponsiveUnit.Percent, 0.5f), maintainAspectRatioHeight = true };
        rect.anchor = rect.originAlignment = AnchorPosition.center;
        new SceneObject("Sprite").With(renderer, rect, new ResponsiveSprite()).Spawn(parent.Transform);

        app.Step();

        // The parent spans 100 to 500 across and 0 to 400 up, so its middle is (300, 200). A
        // sprite of 40 by 20 made 200 wide is 100 high, and centring it puts its lower corner at
        // (200, 150).
        Near.Equal(new Vector2(200, 150), renderer.Bounds.Min.XY(), 0.01f);
        Near.Equal(new Vector2(200, 100), renderer.Bounds.Size.XY(), 0.01f);
    }

    /// <summary>
    /// The growing scale is the screen's ratio over 4:3, so 1920 by 1080 gives 1.3333 and 2:1 gives
    /// 1.5. The shrinking one is 0.75 at 4:3 and 1 in the wider cases. A 2:1 screen matches none of
    /// the three pictures and gets the 16x10 one.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, "4x3", 0.75f, 1)]
    [InlineData(1920, 1080, "16x9", 1, 1.3333f)]
    [InlineData(2560, 1600, "16x10", 1, 1.2f)]
    [InlineData(2160, 1080, "16x10", 1, 1.5f)]
    public void TheScreensShapePicksThePictureAndTheScales(
        int width, int height, string picture, float shrunk, float grown)
    {
        using var app = Start().Resize(width, height);
        static Sprite Named(string name) => new(new Texture(1, 1) { Name = name });
        var image = new UiImage();
        SceneObject.Create("Switch").Add(new AspectImageSwitcher
        {
            targetImage = image,
            texture4x3 = Named("4x3"),
            texture16x9 = Named("16x9"),
            texture16x10 = Named("16x10"),
        });
        var shrinking = SceneObject.Create("Shrinking").With(new ScaleChangeOnRatio());
        var growing = SceneObject.Create("Growing").With(new IncreaseScaleBasedOnResolution());

        app.Step(2);

        Assert.Equal(picture, image.Sprite!.Name);
        Near.Equal(new Vector3(shrunk), shrinking.Transform.LocalScale);
        Near.Equal(new Vector3(grown), growing.Transform.LocalScale);
    }

    /// <summary>
    /// A child of 100 centred in 200 has its left edge at 50, so its anchor moves to 50 / 200 =
    /// 0.25. In a parent of size 0 there is nothing to divide by, and the anchor stays at 0.5. The
    /// child keeps its size either way.
    /// </summary>
    [Theory]
    [InlineData(200, 0.25f)]
    [InlineData(0, 0.5f)]
    public void AnchorsMoveToTheCornersOfARectangleWhoseParentHasASize(float parentSize, float anchorMin)
    {
        using var app = Start();
        var rect = new UiRect { SizeDelta = new Vector2(100) };
        new SceneObject("Parent", new UiRect { SizeDelta = new Vector2(parentSize) })
            .Containing(new SceneObject("Child", rect).With(new AnchorsToCorners()))
            .Spawn();

        app.Step();

        Assert.Equal((new Vector2(anchorMin), new Vector2(100)), (rect.AnchorMin, rect.Size));
    }

    /// <summary>
    /// The middle spans what the two corners leave: (10 - 2 - 2) / 2 = 3. A width of 1 counts as 4,
    /// the room both corners need, so the stretch is 0. Pieces without a size are left unmoved and
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 9, 3)]
    [InlineData(1, 2, 3, 0)]
    [InlineData(10, 0, 0, 1)]
    public void AFrameStretchesBetweenItsCornersAndIsNeverSmaller(
        float width, float pieceSize, float rightX, float stretch)
    {
        using var app = Start();
        SceneObject Piece() =>
            SceneObject.Create("Piece").With(new MeshRenderer { Mesh = Shapes.Quad(pieceSize, pieceSize) });
        var frame = SceneObject.Create("Frame").Add(new Scale9Grid { boundingRect = new Rect(1, 0, width, 8) });
        (frame.TL, frame.T, frame.TR) = (Piece(), Piece(), Piece());
        (frame.L, frame.C, frame.R) = (Piece(), Piece(), Piece());
        (frame.BL, frame.B, frame.BR) = (Piece(), Piece(), Piece());

        app.Step();

        Assert.Equal((rightX, stretch), (frame.TR.Transform.LocalPosition.X, frame.C.Transform.LocalScale.X));
    }

    /// <summary>A world unit is a pixel, and the origins coincide.</summary>
    private static AppRun Start()
    {
        var app = AppRun.Empty();
        // The orthographic size is half the height, so 720 units cover 720 pixels. Both it and the
        // position are read once here, so a later resize does not keep a unit equal to a pixel.
        var eye = SceneObject.Create("Camera")
            .With(new Camera { IsOrthographic = true, OrthographicSize = Screen.Center.Y });
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = Screen.Center.WithZ();
        return app;
    }
}
