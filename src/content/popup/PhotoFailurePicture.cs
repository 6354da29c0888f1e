/*
 * Replaces the picture on the open pop-up when its message is one of the photo failure texts. It
 * looks on each update until the pop-up's data is there, then compares once and switches itself
 * off.
 */
using static Fossaro.PhotoTaker;

namespace Fossaro.Content;

/// <summary>Gives each photo failure a picture of its own in the error pop-up, for those who cannot read.</summary>
internal sealed class PhotoFailurePicture : Component
{
    private static readonly Dictionary<PhotoFailStates, string> Pictures = new()
    {
        [PhotoFailStates.DEFAULT] = "PhotoFailed",
        [PhotoFailStates.OUTOFMEMORY] = "OutOfMemory",
        [PhotoFailStates.FILELIMIT] = "AlbumFull",
        [PhotoFailStates.NOTHUMBNAIL] = "Notice",
        [PhotoFailStates.NOGALLERYCOPY] = "Notice",
        [PhotoFailStates.NOTHUMBNAILNORGALLERYCOPY] = "Notice",
    };

    public PopUp popUp = null!;

    protected override void OnUpdate()
    {
        if (popUp.Configuration.Data is not PopUp.PopUpData data)
            return;

        Enabled = false;
        var layout = popUp.popUpLayouts.Find(each => each.popType == data.popUpType);
        foreach (var (failure, picture) in Pictures)
        {
            // The failure is recognised by its text alone, so the message must equal
            // PhotoFailureText exactly. Without a match the layout keeps the picture from its
            // design.
            if (DinoARScene.PhotoFailureText(failure) == data.message)
                layout?.backgroundImage?.Sprite = LoadSprite($"UI/Pictures/{picture}");
        }
    }
}
