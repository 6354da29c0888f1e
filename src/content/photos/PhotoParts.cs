namespace Fossaro.Content;

/// <summary>What the two galleries and the preview have in common.</summary>
internal static class PhotoParts
{
    public static Sprite? Placeholder => LoadSprite("UI/Pictures/MissingPhoto");

    /// <summary>Of a tile's shape, so that it fills one.</summary>
    public static Sprite? Waiting => LoadSprite("UI/Pictures/WaitingPhoto");

    /// <summary>A photo with a white edge, as large as fits between a viewer's buttons.</summary>
    public static SceneObject Print(string name) =>
        Shape(name, Color.White, cornerRadius: 20).Bordered(Color.White, 10).Filling(140, 32, 140, 140);

    public static SceneObject Previous(PhotoViewer viewer) =>
        IconButton("Previous", "Back").At(Anchor.Left, Placing.Margin, 54).WithClickSound().OnClick(viewer.PrevButton);

    public static SceneObject Next(PhotoViewer viewer) =>
        IconButton("Next", "Next").At(Anchor.Right, Placing.Margin, 54).WithClickSound().OnClick(viewer.NextButton);

    /// <summary>The bin only ever asks.</summary>
    public static SceneObject DeleteAndShare(PhotoViewer viewer) =>
        Row(40,
            PillButton("Delete", "Delete", "Gallery.Delete", Tone.Coral, width: 270)
                .WithClickSound()
                .OnClick(viewer.OpenDeletePhotoPopUp),
            PillButton("Share", "Share", "Gallery.Share", Tone.Sky, width: 270)
                .WithClickSound()
                .OnClick(viewer.EmailButton))
        .At(Anchor.Bottom, 0, 28);

    /// <summary>For a cream ground.</summary>
    public static SceneObject EmptyAlbum() =>
        Column(8,
            Picture("UI/Pictures/EmptyAlbum", 400, 300),
            Title("Gallery.Empty.Title"),
            Body("Gallery.Empty.Body", 600, 84));
}
