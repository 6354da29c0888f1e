namespace Fossaro.Content;

/// <summary>Says over the title why the camera is needed. It goes by itself when the permission is given.</summary>
internal sealed class NoCameraPermissionsScene() : SceneContent(nameof(Scenes.Names.NoCameraPermissions))
{
    protected override IEnumerable<SceneObject> Build() =>
    [
        Canvas("NoCameraPermissions", SortOrder.Secondary,
            Backdrop(),
            StartPage.Of("Page", "Camera", "CameraPermission",
                Well("Promise", StartPage.Width - 96, 88,
                    Icon("Info", 48, Palette.Jungle).At(Anchor.Left),
                    Label("Camera.Promise").Filling(88, 8, 24, 8).Colored(Palette.DeepJungle).Aligned(Anchor.Left)))),
    ];
}
