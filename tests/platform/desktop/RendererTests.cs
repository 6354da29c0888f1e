/*
 * Draws small frames with OffscreenGraphics on a target of 64 by 64 pixels and checks single
 * pixels or the count of GPU bytes. A test builds a FrameDescription from Facing views or Quad
 * pieces, Studio.Shoot draws it and reads the screen back, and AssertColor compares one place.
 * Studio holds the graphics together with an empty app, whose data folder also houses the assets
 * when a test brings a shader of its own.
 */
using System.Runtime.CompilerServices;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>Pixels from the real renderer. A context belongs to one thread, so each test makes its own.</summary>
public sealed class RendererTests
{
    private const int Size = 64;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Rect Whole = new(0, 0, Size, Size);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_is_upright_as_backdrop_on_a_mesh_and_in_the_interface(bool multisamples)
    {
        using var studio = new Studio(multisamples);
        // Only one quarter is red, so a flip shows: upside down, the pixel at 10, 10 would turn
        // red, and mirrored, the one at 54, 54.
        var picture = Texture.Painted(8, 8, place => place is { X: < 0.5f, Y: > 0.5f } ? Red : Blue);
        var backdrop = Facing();
        backdrop.Backdrop = new CameraFrame(1, 60, picture);
        var paper = new Material(Shaders.Unlit) { MainTexture = picture };
        // Four units fill the view that Facing makes, so the mesh covers the same pixels as the
        // backdrop and the interface quad.
        var poster = new DrawItem(Shapes.Quad(4, 4), paper, Matrix4x4.Identity);

        FrameDescription[] frames =
        [
            new() { Views = { backdrop } },
            new() { Views = { Facing(poster) } },
            new() { Interface = { Quad(Color.White) with { Texture = picture } } },
        ];

        Assert.All(frames.Select(studio.Shoot), shot =>
        {
            AssertColor(Red, shot, 10, 54);
            AssertColor(Blue, shot, 10, 10);
            AssertColor(Blue, shot, 54, 54);
        });
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(10f)]
    public void A_shadow_falls_away_from_the_sun_and_follows_the_bones_at_any_scale(float scale)
    {
        using var studio = new Studio();
        var roof = Shapes.Ground();
        // All joints are zero and all weight is on the first, so each corner follows bone 0
        // entirely.
        roof.Joints = new Vector4[4];
        roof.Weights = [.. Enumerable.Repeat(Vector4.UnitX, 4)];
        var floor = new Material(Shaders.ShadowCatcher) { Blend = Blend.Alpha, Color = Color.Black };
        // The roof's own matrix is identity and its bone carries it to -1 across and 1 up, so a
        // shadow cast without the bones would fall elsewhere. Eye, projection and floor grow with
        // the same scale, which keeps the expected pixels equal for 0.05 and 10.
        var view = Facing(
            new DrawItem(roof, new Material(Shaders.Lit) { Cull = Cull.None }, Matrix4x4.Identity)
            {
                Bones = [Matrix4x4.CreateTranslation(-1, 1, 0) * Matrix4x4.CreateScale(scale)],
                CastsShadow = true,
            },
            new DrawItem(Shapes.Ground(4, 4), floor, Matrix4x4.CreateScale(scale)));
        view.Eye = new Pose(Vectors.Up * 5 * scale, Rotations.Euler(90, 0, 0));
        view.Projection = Projections.Orthographic(4 * scale, 4 * scale, 0, 10 * scale);
        // The light moves 2 across for each 1 it falls. A shadow distance of 100 reaches past the
        // eye's greatest height, 5 times 10.
        var sun = new Lighting { SunDirection = new Vector3(2, -1, 0), ShadowDistance = 100 };

        var shot = studio.Shoot(new FrameDescription { Views = { view }, Lighting = sun });

        // From -1 across and 1 up, the shadow lands at -1 + 2 = 1. With 64 pixels for 4 units that
        // is 16 pixels right of the middle, 32 + 16 = 48. The middle itself, under the bone's
        // unmoved place, must stay white.
        Assert.InRange(shot.GetPixel(48, 32).R, 0, 0.5f);
        AssertColor(Color.White, shot, 32, 32);
        AssertColor(Color.White, shot, 48, 54);
    }

    [Fact]
    public void The_interface_is_clipped_rounded_and_blended_without_dark_fringes()
    {
        using var studio = new Studio();
        // Pixel 32 lies where the white texel meets the empty one. Over white, their mixture stays
        // white only if colour is weighted by its alpha.
        var whiteOnNothing = Texture.Painted(2, 1, place => place.X < 0.5f ? Color.White : Color.Clear);
        var shot = studio.Shoot(new FrameDescription
        {
            Interface =
            {
                Quad(Color.White),
                Quad(Color.White) with { Texture = whiteOnNothing },
                Quad(Red.WithAlpha(0.5f)) with { CornerRadius = 20, Clip = new Rect(0, 0, Size, 30) },
            },
        });

        // Half of red over white gives 1, 0.5, 0.5. Row 29 is the last inside the clip's height of
        // 30, and row 30 the first outside. The pixel at 2, 2 is inside the clip but about 25 from
        // the corner's centre at 20, 20, beyond the radius of 20.
        AssertColor(new Color(1, 0.5f, 0.5f), shot, 32, 29);
        AssertColor(Color.White, shot, 32, 30);
        AssertColor(Color.White, shot, 2, 2);
    }

    [Fact]
    public void A_photograph_keeps_straight_alpha_and_leaves_the_screen_alone()
    {
        using var studio = new Studio();
        // Fills the screen with blue first, so that the last assertion can tell whether DrawInto
        // touched it.
        studio.Shoot(new FrameDescription { Interface = { Quad(Blue) } });
        var glass = new Material(Shaders.Unlit) { Blend = Blend.Alpha, Color = Red.WithAlpha(0.5f) };
        var view = Facing(new DrawItem(Shapes.Quad(), glass, Matrix4x4.Identity));
        view.Background = Color.Clear;
        var photograph = new Texture(100, 100) { HasAlpha = true };

        studio.Graphics.DrawInto(new FrameDescription { Views = { view } }, photograph);

        // Straight alpha keeps red at 1 beside an alpha of 0.5; colour multiplied by alpha would
        // read 0.5 here.
        AssertColor(Red.WithAlpha(0.5f), photograph, 50, 50);
        AssertColor(Color.Clear, photograph, 5, 5);
        AssertColor(Blue, studio.Graphics.Screenshot(), 32, 32);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_added_shader_reads_the_screen_and_prefers_its_material_to_globals_to_its_own(bool multisamples)
    {
        using var studio = new Studio(multisamples, addedShader: """
            uniform float _Red = 0.1, _Green = 0.1, _Blue = 0.75;
            uniform vec4 _UnsetColor;
            #ifdef VERTEX
            void main() { coverScreen(); }
            #else
            void main() { fragColor = texture(_Screen, screenUv()) * vec4(_Red, _Green, _Blue, 1) * _UnsetColor; }
            #endif
            """);
        // _Red has three values, and the material's 0.25 must win over the global 1 and the
        // shader's 0.1. _Green is left to the global 0.5, and _Blue to the shader's own 0.75.
        var effect = new Material("Added") { Blend = Blend.Alpha, ReadsScreen = true }.With("_Red", 0.25f);
        var view = Facing(new DrawItem(Shapes.Quad(), effect, Matrix4x4.Identity));
        var frame = new FrameDescription { Views = { view } };
        frame.Globals.SetFloat("_Red", 1);
        frame.Globals.SetFloat("_Green", 0.5f);

        // The screen is white, so the product is the three chosen values, provided that
        // _UnsetColor, which nothing sets, counts as white.
        AssertColor(new Color(0.25f, 0.5f, 0.75f), studio.Shoot(frame), 2, 2);
    }

    [Fact]
    public void A_missing_shader_is_logged_once_and_its_items_are_skipped()
    {
        using var studio = new Studio();
        var view = Facing(new DrawItem(Shapes.Quad(), new Material("Nowhere") { Color = Red }, Matrix4x4.Identity));

        // The first drawing causes the error; the second, below, must skip the item again without
        // adding another to the log.
        studio.Shoot(new FrameDescription { Views = { view } });

        AssertColor(Color.White, studio.Shoot(new FrameDescription { Views = { view } }), 32, 32);
        Assert.Contains("Nowhere", Assert.Single(studio.App.Machine.Logged(LogLevel.Error)));
    }

    [Fact]
    public void Copies_are_freed_when_their_picture_is_destroyed_or_dropped()
    {
        using var studio = new Studio();
        var destroyed = new Texture(16, 16);
        // One picture will be destroyed outright, the other merely dropped: for null, Show makes a
        // texture that nothing refers to once it returns.
        Show(studio, destroyed);
        Show(studio, null);
        Assert.True(studio.Graphics.GpuBytes > destroyed.Pixels.Length);

        destroyed.Destroy();
        GC.Collect();
        // An empty frame after the collection gives the renderer a drawing in which to let go of
        // both copies before the count is read.
        studio.Shoot(new FrameDescription());

        Assert.Equal(0, studio.Graphics.GpuBytes);

        // Kept from being inlined, so that no leftover reference in the test's own frame holds the
        // dropped texture through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Show(Studio studio, Texture? picture)
        {
            var quad = Quad(Red) with { Texture = picture ?? new Texture(2, 2) };
            studio.Shoot(new FrameDescription { Interface = { quad } });
        }
    }

    [Fact]
    public void The_pictures_of_scenery_stay_however_long_the_camera_stands_still()
    {
        // Sixty frames a second for sixty seconds.
        const int FramesOfAMinute = 3600;
        using var studio = new Studio();
        var picture = new Texture(256, 256);
        var wall = new DrawItem(Shapes.Quad(), new Material(Shaders.Unlit), Matrix4x4.Identity) { Texture = picture };
        var view = new View { Backdrop = new CameraFrame(1, 60, Picture: null, [wall], Pose.Identity) };
        var frame = new FrameDescription { Views = { view } };

        // The same frame object goes in each time, and Draw is called without the reading back
        // that Shoot adds.
        for (int count = 0; count < FramesOfAMinute; count++)
            studio.Graphics.Draw(frame);

        Assert.True(studio.Graphics.GpuBytes > picture.Pixels.Length);
    }

    /// <summary>
    /// Covers the whole screen in one flat colour, as both of its colours are the same; tests vary
    /// it using "with".
    /// </summary>
    private static UiQuad Quad(Color color) => new()
    {
        ToScreen = Matrix3x2.Identity,
        Area = Whole,
        Clip = Whole,
        Uv = Rect.Unit,
        Color = color,
        BottomColor = color,
    };

    /// <summary>A white view, four units across.</summary>
    private static View Facing(params DrawItem[] items)
    {
        // Items at depth 0 lie midway between the near and far planes.
        var view = new View { Background = Color.White, Projection = Projections.Orthographic(4, 4, -1, 1) };
        view.Items.AddRange(items);
        return view;
    }

    private static void AssertColor(Color expected, Texture picture, int x, int y)
    {
        var actual = picture.GetPixel(x, y);
        // The distance runs over all four channels together, alpha included, so 0.02 allows about
        // five 255ths in total.
        float error = Vector4.Distance(expected.ToVector(), actual.ToVector());
        Assert.True(error < 0.02f, $"{actual} at {x}, {y} is not {expected}.");
    }

    private sealed class Studio : IDisposable
    {
        public Studio(bool multisamples = false, string? addedShader = null)
        {
            // App is set by its initializer before this body runs, which AssetsWith relies on for
            // the data folder.
            string assets = addedShader == null ? Repository.Assets : AssetsWith(addedShader);
            Graphics = new OffscreenGraphics(assets, Size, Size, multisamples);
        }

        public AppRun App { get; } = AppRun.Empty();
        public OffscreenGraphics Graphics { get; }

        public Texture Shoot(FrameDescription frame)
        {
            Graphics.Draw(frame);
            return Graphics.Screenshot();
        }

        public void Dispose()
        {
            // The graphics go first, since their assets may lie in the app's data folder.
            Graphics.Dispose();
            App.Dispose();
        }

        /// <summary>
        /// Builds an assets folder with the added shader, the common include and a link to the real
        /// fonts. No other shader is copied, so a test that adds one should draw with that one
        /// only.
        /// </summary>
        private string AssetsWith(string shader)
        {
            string assets = App.Machine.DataFolder;
            // Creates both levels at once and steps back up to "Shaders".
            string shaders = Directory.CreateDirectory(Path.Combine(assets, "Shaders", "Include")).Parent!.FullName;
            const string Common = "Include/Common.glsl";
            File.Copy(Path.Combine(Repository.Assets, "Shaders", Common), Path.Combine(shaders, Common));
            File.WriteAllText(Path.Combine(shaders, "Added.glsl"), shader);
            Directory.CreateSymbolicLink(Path.Combine(assets, "Fonts"), Path.Combine(Repository.Assets, "Fonts"));
            return assets;
        }
    }
}
