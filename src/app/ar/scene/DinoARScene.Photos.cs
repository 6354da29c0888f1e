using static Fossaro.PhotoTaker;

namespace Fossaro;

// Telling the user of a photo that went wrong.
public partial class DinoARScene
{
    public PhotoTaker? photoTaker;

    /// <summary>The English text, which is also its id in the string tables; null for an unknown state.</summary>
    public static string? PhotoFailureText(PhotoFailStates failState) => failState switch
    {
        PhotoFailStates.DEFAULT => "Error: Could not save photo to gallery.",
        PhotoFailStates.OUTOFMEMORY => "Error: Could not take photo. Please free up space on your hard drive.",
        PhotoFailStates.FILELIMIT =>
            "Error: Photo Limit Reached. Please delete some photos from the gallery to take more photos.",
        PhotoFailStates.NOTHUMBNAIL => "The photo is safe in the album, but its small preview could not be made.",
        PhotoFailStates.NOGALLERYCOPY =>
            "The photo is safe in the album, but it could not be copied to your Pictures folder.",
        PhotoFailStates.NOTHUMBNAILNORGALLERYCOPY =>
            "The photo is safe in the album, but neither its small preview nor its copy in your Pictures folder could be made.",
        _ => null,
    };

    public void ScreenshotSaveFail(PhotoFailStates failState)
    {
        if (PhotoFailureText(failState) is { } text)
            StartRoutine(ShowPhotoFailure(text));
    }

    protected override void PreUnload(Action? preUnloadCompleteCallback)
    {
        base.PreUnload(preUnloadCompleteCallback);
        photoTaker?.UnregisterPhotoFailureListener(ScreenshotSaveFail);
    }

    /// <summary>A launch is dropped while another pop-up is on its way, and this one must not be.</summary>
    private IEnumerable<WaitFor> ShowPhotoFailure(string text)
    {
        while (PopUp.IsLoading)
            yield return WaitFor.NextFrame;

        photoFailPopUp?.MessageText = text;
        photoFailPopUp?.Load();
    }
}
