namespace Fossaro;

// The full-size pictures, of which only a few are held. A page shows its thumbnail until its own has arrived.
// Unlike the thumbnails, they belong to the gallery.
public sealed partial class GalleryPopUpVersion
{
    private const int MostPicturesHeld = 5;
    /// <summary>
    /// A whole number of pixels: a picture of 1,000,000 is copied as 400,000, 400,000 and 200,000,
    /// over three frames.
    /// </summary>
    private const int BytesCopiedPerFrame = 400_000 * Texture.BytesPerPixel;

    private readonly Dictionary<string, FullPicture> textureSpriteList = [];
    /// <summary>
    /// Goes up when a copy completes, so a picture still being copied is not counted.
    /// </summary>
    private int _numLoadedPhotos;

    private Sprite? StandInFor(string name) =>
        thumbnails.Lend(name) ?? (thumbnails.IsUnshowable(name) ? placeholderSprite : waitingSprite);

    /// <summary>It has been told of already in the run, and is not read again.</summary>
    private static bool IsKnownUnreadable(string name) => ThumbnailMaker.OfTheRun.IsUnreadable(name);

    private Sprite? CompletePictureOf(string name) =>
        textureSpriteList.GetValueOrDefault(name) is { IsComplete: true } picture ? picture.Sprite : null;

    private void ShowFullSize(string name)
    {
        if (CompletePictureOf(name) is { } picture)
        {
            Log.Info("OH YE");
            SetCurrentSprite(picture);
            return;
        }
        Log.Info("1");
        StartRoutine(LoadPicture(name));
    }

    private void SetCurrentSprite(Sprite? sprite)
    {
        currentSprite = sprite;
        currentImage?.Sprite = sprite;
    }

    private IEnumerable<WaitFor> LoadPicture(string name)
    {
        // First holds at a count of six, and then every picture goes at once, half-copied ones
        // too.
        if (_numLoadedPhotos > MostPicturesHeld)
            ReleaseAllPictures();
        yield return WaitFor.NextFrame;

        // The entry may be a copy still under way, which shows itself when done. The user may also
        // have moved on during the frame's wait, and then nothing is read.
        if (textureSpriteList.ContainsKey(name))
            Log.Warning($"ALREADY ADDED: {name}");
        else if (name != ShownPhoto)
            yield break;
        else if (IsKnownUnreadable(name))
            ShowOnTiles();
        else if (photoManager.LoadPhoto(name) is { } loaded)
            yield return StartRoutine(CopyPicture(name, loaded));
        else
            ShowUnreadable(name);
    }

    /// <summary>Ends silently when the picture is released meanwhile.</summary>
    private IEnumerable<WaitFor> CopyPicture(string name, Texture loaded)
    {
        Log.Info("Downloaded Texture. Now copying it");
        var copy = new Texture(loaded.Width, loaded.Height) { Name = name, HasAlpha = loaded.HasAlpha };
        Log.Info("Finished Copying Texture");
        // Entered before its pixels are copied, so that a second load of the same name stops at
        // the key check and a release can reach it.
        var picture = textureSpriteList[name] = new FullPicture(new Sprite(copy));
        Log.Info($"Added: {name}");

        for (int start = 0; start < loaded.Pixels.Length; start += BytesCopiedPerFrame)
        {
            if (start > 0)
                yield return WaitFor.NextFrame;
            if (copy.IsDestroyed)
                yield break;
            int length = Math.Min(BytesCopiedPerFrame, loaded.Pixels.Length - start);
            Array.Copy(loaded.Pixels, start, copy.Pixels, start, length);
        }
        copy.Apply();
        CompletePicture(name, picture);
    }

    private void CompletePicture(string name, FullPicture picture)
    {
        picture.IsComplete = true;
        photosFullScreenDictionary.GetValueOrDefault(name)?.Sprite = picture.Sprite;
        _numLoadedPhotos++;
        // Another photo may have come on show during the copying; the picture is then kept without
        // touching the main image.
        if (name == ShownPhoto)
            SetCurrentSprite(picture.Sprite);
    }

    private void ReleasePicture(string? name)
    {
        if (name == null || !textureSpriteList.Remove(name, out var picture))
            return;

        // Cleared before the release, so that the main image does not keep a freed sprite.
        if (currentSprite == picture.Sprite)
            SetCurrentSprite(null);
        picture.Sprite.Release();
        photosFullScreenDictionary.GetValueOrDefault(name)?.Sprite = StandInFor(name);
    }

    private void ReleaseAllPictures()
    {
        // The keys are listed first because ReleasePicture removes entries.
        textureSpriteList.Keys.ToList().ForEach(ReleasePicture);
        ResourceStore.ReleaseUnusedAndCollect();
        _numLoadedPhotos = 0;
    }

    private sealed record FullPicture(Sprite Sprite)
    {
        public bool IsComplete { get; set; }
    }
}
