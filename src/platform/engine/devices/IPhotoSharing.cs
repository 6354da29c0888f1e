namespace Fossaro.Engine;

/// <summary>The ways a picture leaves the app.</summary>
public interface IPhotoSharing
{
    /// <summary>Adds a PNG file to the device's gallery, never over another. Safe on any thread.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    void SaveToGallery(Texture picture, string title);

    /// <summary>Whether the device's gallery already holds a picture of that title.</summary>
    bool IsInGallery(string title);

    /// <summary>Offers the picture through the share sheet.</summary>
    void Share(string subject, string body, Texture picture, string chooserTitle);
}
