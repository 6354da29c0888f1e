namespace Fossaro;

// The files of a shot. Whatever goes wrong with one of them, the listeners hear of it once.
public sealed partial class PhotoTaker
{
    private static bool WantsGalleryCopy => Preferences.GetInt(PlayerPrefKeys.saveToGallery) == 1;

    /// <summary>Null when the step went well.</summary>
    private static PhotoFailStates? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (OutOfMemoryException exception)
        {
            Log.Error($"Failure for Screenshot, ran out of memory: {exception.Message}");
            return PhotoFailStates.OUTOFMEMORY;
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to take screenshot: {exception.Message}");
            return PhotoFailStates.DEFAULT;
        }
    }

    /// <summary>Null when the full-size file could not be written.</summary>
    private Shot? SaveFrame()
    {
        Shot? shot = null;
        var failure = Attempt(() =>
        {
            shot = new Shot(Screen.Capture());
            shot.SaveFullSize();
        });
        _clearView.End();
        if (failure == null)
            return shot;

        shot?.Capture.Destroy();
        DispatchPhotoFailure(failure.Value);
        return null;
    }

    /// <summary>The photo is safe by now, so a failure of one step does not hold up the others.</summary>
    private void CompleteShot(Shot shot)
    {
        var thumbnailFailure = Attempt(shot.SaveThumbnail);
        Log.Info($"Saved screenshot to: {shot.FullPath}");
        photoManager.AddPhotoToList(shot.Name);
        var copyFailure = WantsGalleryCopy ? Attempt(shot.CopyToDeviceGallery) : null;

        ShowPreview(shot.Capture);
        if (PartialFailure(thumbnailFailure != null, copyFailure != null) is { } failure)
            DispatchPhotoFailure(failure);
    }

    /// <summary>The photo is safe, so the user hears which of its copies is missing, and not that it is lost.</summary>
    private static PhotoFailStates? PartialFailure(bool lacksThumbnail, bool lacksGalleryCopy) =>
        (lacksThumbnail, lacksGalleryCopy) switch
        {
            (true, true) => PhotoFailStates.NOTHUMBNAILNORGALLERYCOPY,
            (true, false) => PhotoFailStates.NOTHUMBNAIL,
            (false, true) => PhotoFailStates.NOGALLERYCOPY,
            _ => null,
        };
}
