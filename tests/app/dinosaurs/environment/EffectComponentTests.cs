/*
 * Runs small visual effect components one at a time, such as tints, texture animations, shakes,
 * scaling and path following, and compares their state after a known time with worked values.
 * Spawn puts the components on one object, and app.Wait or app.Step moves time on. Effects are
 * read through renderer.Material, the renderer's own copy, except where a test is about the shared
 * material.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class EffectComponentTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty();
    private readonly MeshRenderer renderer = new() { SharedMaterial = new Material(Shaders.Unlit) };

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATintFadesInAndThenGoesRoundItsColours()
    {
        List<Color> colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        Spawn(renderer, new ChangeMaterialColorOverTime
        {
            renderer = renderer,
            colorList = colors,
            fadeIn = true,
            fadeInLength = 1,
        });
        // Halfway through the fade of one second, alpha should be about a half.
        app.Wait(0.5f);
        Assert.Equal(0.5f, renderer.Material.GetColor(Material.TintProperty).A, tolerance: 0.1);

        // The samples fall at 1.5, 2.5 and 3.5 seconds, halfway between two colours each time: red
        // to green, green to blue, then blue back to red.
        foreach (var between in (Vector4[])[new(0.5f, 0.5f, 0, 1), new(0, 0.5f, 0.5f, 1), new(0.5f, 0, 0.5f, 1)])
        {
            app.Wait(1);
            Assert.InRange(Vector4.Distance(between, renderer.Material.GetVector(Material.TintProperty)), 0, 0.1);
        }
    }

    [Fact]
    public void ASheetIsPlayedRowByRow()
    {
        // Four columns and two rows make a tile 0.25 wide and 0.5 high. The offset starts at the
        // upper row, since V grows upwards.
        renderer.Material.SetTextureScale(Material.MainTextureProperty, new Vector2(0.25f, 0.5f));
        renderer.Material.SetTextureOffset(Material.MainTextureProperty, new Vector2(0, 0.5f));
        Spawn(renderer, new TextureAnimation { SpriteCols = 4, SpriteRows = 2 });

        Vector2 After(int tiles)
        {
            app.Step(tiles, frameSeconds: 0.09f);
            return renderer.Material.GetTextureOffset(Material.MainTextureProperty);
        }

        // The calls run from left to right and add up to 3, 4 and 8 tiles: the last tile of the
        // upper row, the first of the lower row, and the start again.
        Assert.Equal([new(0.75f, 0.5f), new(0, 0), new Vector2(0, 0.5f)], [After(3), After(1), After(4)]);
    }

    [Fact]
    public void AScrollMovesOnlyItsOwnCopyOfAMaterialAndARockingMovesTheSharedOne()
    {
        const string Picture = Material.MainTextureProperty;
        // Kept for comparison, as the scroll must change only the renderer's own copy and leave
        // this one at zero.
        var shared = renderer.SharedMaterial!;
        shared.MainTexture = new Texture(1, 1);
        var scroll = new AnimatedTexture.UVAnimation { materialRef = shared, OffsetPerSecond = new Vector2(2, 0) };
        Spawn(renderer, new AnimatedTexture { animations = [scroll] });
        app.Wait(1);
        Assert.Equal(2, renderer.Material.GetTextureOffset(Picture).X, tolerance: 0.05);
        Assert.Equal(Vector2.Zero, shared.GetTextureOffset(Picture));

        Spawn(new MeshRenderer { SharedMaterial = shared }, new MaterialTilingScaler());
        // Both expected values fit 0.01 times the sine of half the elapsed time: after π seconds
        // the sine is 1, and after 3π it is -1.
        app.Wait(MathF.PI);
        Assert.Equal(0.01, shared.GetTextureOffset(Picture).Y, tolerance: 1e-4);
        app.Wait(MathF.Tau);
        Assert.Equal(-0.01, shared.GetTextureOffset(Picture).Y, tolerance: 1e-4);
    }

    [Fact]
    public void BumpMapsPlayInTurnAndPauseAfterEachRound()
    {
        List<Texture> maps = [new(1, 1), new(1, 1), new(1, 1)];
        Spawn(renderer, new AnimatedNormalMap { textureList = maps, frameRate = 10, delayLength = 0.2f });

        int Next()
        {
            // At 10 maps a second each lasts 0.1 seconds, so a step of 0.11 moves on by one.
            app.Step(1, frameSeconds: 0.11f);
            return maps.IndexOf(renderer.Material.GetTexture("_BumpMap")!);
        }

        // The round ends on returning to map 0, which is then held for the delay. Two steps of
        // 0.11 cover the 0.2 seconds, so 0 is seen three times before 1.
        Assert.Equal([1, 2, 0, 0, 0, 1], Enumerable.Range(0, 6).Select(_ => Next()).ToList());
    }

    [Fact]
    public void DancingTextSizesEachLetter()
    {
        var text = new TextRenderer { Text = "abc" };
        Spawn(text, new DancingText());
        app.Step(3);
        // Every letter gets its own size tag, with a size from 10 to 20.
        Assert.Matches(@"^<size=(1\d|20)>a</size><size=(1\d|20)>b</size><size=(1\d|20)>c</size>$", text.Text);
    }

    [Fact]
    public void AJumpDiesDownWhereItIsAndStoppingPutsItBack()
    {
        var shaker = new Shaker();
        var transform = Spawn(shaker).Transform;
        shaker.StartShake(ShakeType.Jump, 0.5f, 0.01f);
        app.Step(5);
        Assert.NotEqual(0, transform.LocalPosition.Y);

        // The strength of 0.5 divided by 0.01 is 50, and 5 + 47 = 52 frames are past that, so the
        // jump is over.
        app.Step(47);
        var rest = transform.LocalPosition;
        app.Step(10);
        Assert.Equal(rest, transform.LocalPosition);

        // A shake that has died down leaves the object where it ended. Only stopping it restores
        // the starting position.
        shaker.StopShake();
        Assert.Equal(Vector3.Zero, transform.LocalPosition);
    }

    [Fact]
    public void AnObjectKeepsItsSizeUnderAParentThatGrowsFromNothing()
    {
        var parent = SceneObject.Create("Parent").Transform;
        // A parent of zero scale can't be divided by, so the child must keep its own scale until
        // the parent has a size. At a parent scale of 2 it becomes 1 / 2.
        parent.LocalScale = Vector3.Zero;
        var child = new SceneObject("Child").With(new KeepConstantWorldScale { parentTransform = parent });
        child.Spawn(parent);
        app.Step(2);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);

        parent.LocalScale = new Vector3(2);
        app.Step();
        Assert.Equal(new Vector3(0.5f), child.Transform.LocalScale);
    }

    [Fact]
    public void AFollowerFliesRoundItsPathWithALineAndATrailBehindIt()
    {
        var path = SceneObject.Create("Path").Add(new BezierPath { Points = BezierPath.Circle(radius: 2) });
        var trail = new TrailRenderer { SharedMaterial = renderer.SharedMaterial, Width = 0, Seconds = 0.5f };
        var flyer = Spawn(new FollowBezier { curve = path, speed = 0.25f }, trail).Transform;
        var line = new LineRenderer();
        Spawn(line, new LineRendererControl { Start = path.Transform, End = flyer, isTileable = true });
        // Gives the last frame the view in which the trail is looked up below.
        Spawn(new Camera());

        app.Wait(1);
        // At 0.25 rounds a second, one second is a quarter of the circle: from (2, 0, 0) to (0, 0,
        // 2), heading towards negative X.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 2), flyer.Position), 0, 0.01);
        Assert.InRange(Vectors.Angle(-Vectors.Right, flyer.Forward), 0, 3);
        Assert.Equal(flyer.Position, line.Points[1]);
        // The line is 2 units long here, from the centre to the circle, and its picture repeats 10
        // times.
        Assert.Equal(10, line.Material.GetTextureScale(Material.MainTextureProperty).X, tolerance: 0.05);

        // Half a second is an eighth of the circle.
        var drawn = app.Machine.Graphics.LastFrame.Views[0].Items.Single(item => item.Material == trail.SharedMaterial);
        // The oldest point of the trail is 45 degrees behind the flyer, at X = 2 · cos 45° = √2.
        // The trail has no width that could enlarge the bounds.
        Assert.Equal(MathF.Sqrt(2), drawn.Mesh.Bounds.Max.X, tolerance: 0.06);
    }

    /// <summary>
    /// Every effect here has a zero length, an empty or too short list, or default settings. None
    /// may divide by zero or alter its target, and only the single colour is reported as an error.
    /// </summary>
    [Fact]
    public void ZeroLengthsAndShortListsChangeNothing()
    {
        var (light, particles) = (new Light(), new ParticleSystem());
        var effects = Spawn(
            renderer, light, particles,
            new AnimatedNormalMap(),
            new ChangeMaterialColorOverTime { renderer = renderer, colorList = [Color.Black] },
            new PulseLight { colorChangeLength = 0 },
            new PulseObject { scaleUpLength = 0 },
            new SineScale { scaleLength = 0 },
            new ScaleParticleSystem { masterObject = SceneObject.Create("Master").Transform });
        app.Wait(0.5f);

        Assert.Equal((Vector3.One, Color.White), (effects.Transform.LocalScale, light.Color));
        Assert.Equal(1, particles.StartSize);
        Assert.False(renderer.Material.Has(Material.TintProperty));
        Assert.Equal(["Need at least 2 colors"], app.Machine.Logged(LogLevel.Error));
    }

    private static SceneObject Spawn(params Component[] components) =>
        new SceneObject("Effect").With(components).Spawn();
}
