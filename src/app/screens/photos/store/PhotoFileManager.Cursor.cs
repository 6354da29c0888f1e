namespace Fossaro;

// The cursor on the photo that is on show. With no photos, every name is null.
public sealed partial class PhotoFileManager
{
    /// <summary>An index into <see cref="photoFilesList"/>. It survives reloads of the list.</summary>
    public int currentFileLineNum;

    public string? GoToFirstPhotoName() => GoTo(0);

    public string? GoToLastPhotoName() => GoTo(photoFilesList.Count - 1);

    /// <summary>From the last photo, stays on it.</summary>
    public string? GoToNextPhotoName() => GoTo(currentFileLineNum + 1);

    /// <summary>From the first photo, goes round to the last.</summary>
    public string? GoToPrevPhotoName() => GoTo(currentFileLineNum - 1);

    public string? GetCurrentPhotoName()
    {
        if (!HasPhotos())
            Log.Warning("No photos are available");
        return GoTo(currentFileLineNum);
    }

    /// <summary>The name before the cursor, whichever name is given.</summary>
    public string? GetPrevPhotoName(string? in_photoName) => photoFilesList.ElementAtOrDefault(currentFileLineNum - 1);

    /// <summary>The name after the cursor, whichever name is given.</summary>
    public string? GetNextPhotoName(string? in_photoName) => photoFilesList.ElementAtOrDefault(currentFileLineNum + 1);

    /// <summary>An unknown name puts the cursor on the first photo.</summary>
    public void SwitchToPhotoNumber(string in_photoName)
    {
        int index = photoFilesList.LastIndexOf(in_photoName);
        if (index < 0)
            Log.Warning($"Could not find file number for photo name: {in_photoName}");
        currentFileLineNum = Math.Max(index, 0);
    }

    private string? GoTo(int index)
    {
        if (!HasPhotos())
            return null;

        currentFileLineNum = index;
        return NameAtCursor();
    }

    private string NameAtCursor()
    {
        ConvertCurrentLineNum();
        return photoFilesList[currentFileLineNum];
    }

    private void ConvertCurrentLineNum()
    {
        if (currentFileLineNum < 0 || currentFileLineNum >= photoFilesList.Count)
            currentFileLineNum = photoFilesList.Count - 1;
    }
}
