namespace Fossaro;

/// <summary>Sprites of photos, each of which owns its picture.</summary>
internal static class PhotoSprites
{
    /// <summary>Null, with a warning, for a photo that could not be read.</summary>
    public static Sprite? From(Texture? photo)
    {
        if (photo != null)
            return new Sprite(photo);

        Log.Warning("Cannot create photo texture as photo file does not exist");
        return null;
    }

    public static void Release(this Sprite sprite)
    {
        sprite.Texture.Destroy();
        sprite.Destroy();
    }
}
