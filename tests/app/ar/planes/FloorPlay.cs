/*
 * Brings the app to the choice scene or to a dinosaur standing on the floor, and reads positions
 * in pixels and sizes from it. The helpers that read the dinosaur need one to be present, so
 * WithDinosaur or a similar start comes first. Marker tests use Choosing, Scale and Feet too.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tests;

/// <summary>What the tests of plane mode do and look at.</summary>
internal static class FloorPlay
{
    public const float FloorHeight = -1.2f;
    /// <summary>
    /// Covers the hop after a touch; positions are checked once it is over.
    /// </summary>
    public const float HopSeconds = 0.7f;

    /// <summary>Bare floor in the start view, clear of the dinosaur and the buttons.</summary>
    public static Vector2 OpenFloor => Screen.Size * new Vector2(0.66f, 0.25f);

    public static PlaneModeScene PlaneScene => Find.First<PlaneModeScene>()!;

    public static float PatternAlpha => ShaderProperties.Global.GetFloat(ARSharedController.PlaneAlpha);

    public static AppRun Choosing(Device device = Device.Android) =>
        AppRun.Start(new AppRunOptions { Device = device, Scene = nameof(Scenes.Names.ChooseScene) });

    public static AppRun WithDinosaur(Device device = Device.Android) =>
        Choosing(device).ToARScene().Choose(DinoNames.TOY_TREX);

    /// <summary>
    /// Projects through the main camera, whereas Hips in MarkerPlay uses the secondary one.
    /// </summary>
    public static Vector2 OnScreen(Transform transform) => Camera.Main!.WorldToScreen(transform.Position).XY();

    public static Vector2 Feet(this AppRun app) => OnScreen(app.Dinosaur!.Transform);

    public static Vector2 Body(this AppRun app) => OnScreen(app.Dinosaur!.Transform.FindDescendant("Hips")!);

    public static float Scale(this AppRun app) => app.Dinosaur!.Transform.LocalScale.X;

    public static int Thumps(this AppRun app) =>
        app.Machine.Sounds.Count(sound => sound.EndsWith(AudioNames.DINO_STOMP));

    public static void AssertStandsAt(this AppRun app, Vector2 pixel)
    {
        // Two pixels of play on screen and two millimetres in height, with metres as the unit.
        Assert.InRange(Vector2.Distance(app.Feet(), pixel), 0, 2);
        Assert.Equal(FloorHeight, app.Dinosaur!.Transform.Position.Y, tolerance: 0.002);
    }
}
