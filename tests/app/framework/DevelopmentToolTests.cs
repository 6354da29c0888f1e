/*
 * Tries out small helpers for building and debugging: mesh combining and texture cutting,
 * screenshots, arrow drawing, the camera preview, saved level progress, a frame time display and
 * the parsing of a system version. Each test works on an empty app run, adds the objects it needs
 * and steps frames by hand. Several results depend on whether the run counts as playing, which the
 * tests switch through the run's IsPlaying flag.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class DevelopmentToolTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's objects;
    /// Dispose ends the run afterwards.
    /// </summary>
    private readonly AppRun app = AppRun.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void CombinedQuadsKeepTheirPlacesAndHaveFourOpenEdgesEach()
    {
        SceneObject Quad(float x) => new SceneObject("Quad", new Transform { LocalPosition = new(x, 0, 0) })
            .With(new MeshRenderer { Mesh = Shapes.Quad(), SharedMaterial = new Material(Shaders.Unlit) });
        var parent = new SceneObject("Parent", new Transform { LocalPosition = new(0, 9, 0) })
            .Containing(Quad(-2), Quad(2))
            .Spawn();

        MeshMaker.CombineMeshProcess(parent);

        // Single with the Enabled filter requires the source renderers to be switched off, so that
        // the quads are not drawn twice.
        var combined = Assert.Single(parent.GetAllInChildren<MeshRenderer>(), renderer => renderer.Enabled);
        // Unit quads centred at x -2 and 2 reach from -2.5 to 2.5, hence a size of 5 by 1. The
        // centre at height 9 shows that the parent's offset is applied once.
        Assert.Equal(Bounds.Around(new(0, 9, 0), new(5, 1, 0)), combined.Bounds);
        // The diagonal inside each quad belongs to two triangles and is not open, which leaves 4
        // edges per quad and 8 in all. The last one is the lower edge of the left quad, in the
        // parent's space and so without the offset of 9.
        var edges = MeshHelper.GetUnsharedEdgesOfMesh(combined.Mesh!);
        Assert.Equal((8, new MeshLine(new(-2.5f, -0.5f, 0), new(-1.5f, -0.5f, 0))), (edges.Count, edges[^1]));
    }

    [Fact]
    public void AQuadIsCutToItsTextureRegionOnlyWhileEditing()
    {
        var (mesh, maker) = (Shapes.Quad(), new MeshMaker { FlipHorizontal = true });
        var material = new Material(Shaders.Unlit) { MainTexture = new Texture(100, 200) };
        SceneObject.Create("Quad").With(new MeshRenderer { Mesh = mesh, SharedMaterial = material }, maker);
        // Two frames while playing must leave the region untouched; the first frame of editing
        // then fills in the whole texture size.
        app.Step(2);
        Assert.Equal(Vector2.Zero, maker.PixelTextureSize);

        app.Run.IsPlaying = false;
        app.Step();
        Assert.Equal(new Vector2(100, 200), maker.PixelTextureSize);
        (maker.PixelTexturePosition, maker.PixelTextureSize) = (new(25, 50), new(50, 50));
        app.Step();
        // Pixel positions count from the top. In a texture of 100 by 200, x from 25 to 75 gives u
        // 0.25 to 0.75, and y from 50 to 100 gives v 0.75 down to 0.5. The horizontal flip puts
        // 0.75 first in each pair.
        Assert.Equal([new(0.75f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.75f), new(0.25f, 0.75f)], mesh.Uvs!);
    }

    /// <summary>
    /// The later request sets the size, yet both callbacks run, so the width 20 is reported twice
    /// and one file is written. The third request has a path without a folder: it logs a complaint,
    /// writes no file and doesn't reach its callback.
    /// </summary>
    [Fact]
    public void TwoScreenshotRequestsInOneFrameShareTheSecondCapture()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        List<int> widths = [];
        CameraScreenshot.TakeScreenshot(camera, 10, 10, picture => widths.Add(picture.Width));
        CameraScreenshot.TakeScreenshot(camera, 20, 10, picture => widths.Add(picture.Width));
        app.Step();
        CameraScreenshot.TakeScreenshot(camera, "no-folder.png", 30, 10, picture => widths.Add(picture.Width));
        app.Step(2);

        Assert.Equal([20, 20], widths);
        string file = Assert.Single(Directory.GetFiles(app.Machine.DataFolder));
        Assert.Equal("screen_20x10_2026-03-05_14-07-09.png", Path.GetFileName(file));
        Assert.Contains("Invalid path provided. Cannot take screenshot.", app.Machine.Logged());
    }

    [Fact]
    public void AClosedArrowIsDrawnForOneFrameWhileEditingAndNotWhilePlaying()
    {
        SceneObject.Create("Camera").Add<Camera>();
        GizmoUtil.DrawArrow2D(Vector3.Zero, new(4, 0, 0), isClosed: true, arrowHeadLength: 2, arrowHeadAngle: 60);
        Assert.Null(Find.First<ImmediateDrawing>());

        app.Run.IsPlaying = false;
        GizmoUtil.DrawArrow2D(Vector3.Zero, new(4, 0, 0), isClosed: true, arrowHeadLength: 2, arrowHeadAngle: 60);
        // The list itself is kept, so the check after the next frame sees that the same list was
        // emptied.
        var lines = Find.First<ImmediateDrawing>()!.Lines;
        // Head lines of length 2 at 60 degrees reach back 2 * cos 60 = 1 from the tip at 4. The
        // shaft of a closed arrow therefore stops at x = 3, the middle of the line that closes the
        // head.
        Near.Equal(new Vector3(3, 0, 0), lines[0].To);
        Near.Equal(lines[0].To, (lines[3].From + lines[3].To) / 2);
        app.Step();
        Assert.Empty(lines);
    }

    [Fact]
    public void TheCameraPreviewShowsFramesAndFlipsWithTheDevice()
    {
        var material = new Material(Shaders.Lit);
        var preview = SceneObject.Create("Preview")
            .With(new MeshRenderer { SharedMaterial = material })
            .Add<CamScript>();
        app.Step();
        // The index equals the number of cameras, one past the last, and must leave the material
        // without a picture.
        preview.ActiveCam(preview.WebCams.Count);
        Assert.Null(material.MainTexture);

        preview.SetActive(true);
        app.Machine.Orientation = ScreenOrientation.LandscapeRight;
        app.Wait(1);
        Assert.Equal(app.Machine.Graphics.ScreenColor.R, material.MainTexture!.GetPixel(0, 0).R, 0.01f);
        Assert.Equal(-1, preview.Transform.LocalScale.Z);
    }

    [Fact]
    public void LevelProgressStartsAtOneIsSavedAndHasOneKeeper()
    {
        var keeper = SceneObject.Create("Progress").Add<StaticInfo>();
        app.Step();
        Assert.Equal(1, StaticInfo.UnlockedLevel);

        StaticInfo.SaveLevelProgress(3);
        // A second keeper must neither replace the first nor reset the level to 1.
        SceneObject.Create("Second").Add<StaticInfo>();
        app.Step();
        Assert.Equal((3, 3), (StaticInfo.UnlockedLevel, Preferences.GetInt(StaticInfo.LEVEL_PROGRESS)));
        Assert.Same(keeper, Assert.Single(Find.All<StaticInfo>()));
    }

    /// <summary>
    /// After 100 frames of 0.02 seconds the display must have settled: 0.02 s is 20.0 ms, and 1 /
    /// 0.02 gives 50 fps.
    /// </summary>
    [Fact]
    public void TheFrameTimeReadOutConverges()
    {
        var text = new SceneObject("Read-out", new UiRect()).Spawn().Add<UiText>();
        text.Owner.Add(new FPSDisplay { mDisplayText = text });
        app.Step(100, frameSeconds: 0.02f);

        Assert.Equal("20.0 ms (50 fps)", text.Text);
    }

    /// <summary>
    /// Only the number before the dot counts, so 12.1 gives 12. A description without a version, or
    /// of another system, gives -1.
    /// </summary>
    [Theory]
    [InlineData("iPhone OS 12.1", 12)]
    [InlineData("iPhone", -1)]
    [InlineData("Android OS 14", -1)]
    public void TheIosVersionIsTheMajorOne(string description, float expected)
    {
        app.Machine.Description = description;
        Assert.Equal(expected, OSHelper.GetIOSVersion());
    }
}
