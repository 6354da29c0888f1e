using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tests;

/// <summary>What the tests of marker mode do and look at.</summary>
internal static class MarkerPlay
{
    public const string Main = "MainMarker";
    public const string Dvd = "DvdCase";

    /// <summary>Long enough for a lost marker to be given up, and for the floating dinosaur to grow.</summary>
    public const float GivingUpSeconds = 5.5f;

    public static Camera SecondaryCamera => Find.Tagged(DinoTapTarget.SecondaryCameraTag)!.Get<Camera>()!;

    public static ImageTargetPrefabSpawner Spawner => Find.First<ImageTargetPrefabSpawner>()!;

    public static ImageTargetPrefabSpawnerTKDVDMarker DvdSpawner => Find.First<ImageTargetPrefabSpawnerTKDVDMarker>()!;

    /// <summary>The names of the dinosaurs of which anything is drawn.</summary>
    public static string[] Visible =>
    [
        .. Find.All<CreatureController>()
            .Where(creature => creature.Owner.GetAllInChildren<Renderer>().Exists(renderer => renderer.Enabled))
            .Select(creature => creature.Owner.Name),
    ];

    /// <summary>The main marker is in sight, and no dinosaur is chosen.</summary>
    public static AppRun View() => FloorPlay.Choosing(Device.AndroidNoPlanes).ToARScene();

    public static AppRun OnMarker() => View().Choose(DinoNames.TOY_TREX);

    public static AppRun Floating() => OnMarker().Hide(Main).Wait(GivingUpSeconds);

    public static AppRun Show(this AppRun app, string marker) => app.Force(marker, isSeen: true);

    public static AppRun Hide(this AppRun app, string marker) => app.Force(marker, isSeen: false);

    public static AppRun SwitchMode(this AppRun app) => app.Tap("Options").Tap("ModeSwitch").Wait(1).ToARScene();

    public static string Holder(this AppRun app) => app.Dinosaur!.Transform.Parent!.Owner.Name;

    public static float Yaw(this AppRun app) => app.Dinosaur!.Transform.LocalEulerAngles.Y;

    /// <summary>Where the body is drawn.</summary>
    public static Vector2 Hips(this AppRun app) =>
        SecondaryCamera.WorldToScreen(app.Dinosaur!.Transform.FindDescendant("Hips")!.Position).XY();

    public static bool IsShown(string name) => Find.Named(name) != null;

    private static AppRun Force(this AppRun app, string marker, bool isSeen)
    {
        app.Machine.Markers.Forced[marker] = isSeen;
        return app.Step(3);
    }
}
