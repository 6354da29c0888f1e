using System.Text.Json;

namespace Fossaro.Engine;

/// <summary>The preferences on disk: a JSON file, and a copy of it to fall back on.</summary>
internal sealed class PreferenceFile
{
    private const string SetAsideEnding = ".unreadable";
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly IFileSystem files;
    private readonly string folder;
    private readonly string[] copies;

    public PreferenceFile(IFileSystem files, string folder)
    {
        this.files = files;
        this.folder = folder;
        copies = CopiesIn(folder);
        WasDamaged = copies.Any(copy => IsAnythingAt(copy + SetAsideEnding));
        Values = Read(copies[0]) ?? Read(copies[1]) ?? [];
    }

    /// <summary>
    /// Each value is an int or a string. A value of another kind stays as it was stored, so that it is written back
    /// unchanged, and reads as missing.
    /// </summary>
    public Dictionary<string, object> Values { get; }

    public bool WasDamaged { get; private set; }

    public bool WasSetAsideInThisRun { get; private set; }

    public bool WasDeniedInThisRun { get; private set; }

    /// <summary>
    /// The values as a start would find them, in the file or else in its copy, but with nothing set aside: for a
    /// reader that must leave the folder as it is, since another copy of the app may hold it.
    /// </summary>
    public static Dictionary<string, object> ReadUnchanged(IFileSystem files, string folder)
    {
        foreach (string copy in CopiesIn(folder))
        {
            try
            {
                return Parse(files, copy);
            }
            catch (Exception exception) when (IsUnreadable(exception))
            {
                // Missing or damaged: the copy may still be whole.
            }
        }

        return [];
    }

    /// <summary>When the disk refuses, the values still hold for this run.</summary>
    public void Save()
    {
        if (Serialised() is not { } json)
        {
            Log.Error($"The preferences are not saved: they have grown larger than {FileSystem.MostBytesRead} bytes, "
                + "and could not be read back.");
            return;
        }

        foreach (string copy in copies)
        {
            // Each copy on its own: when something stands in the place of one, the other still remembers.
            try
            {
                files.CreateFolder(folder);
                files.WriteWhole(copy, json);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                Log.Error($"The preferences could not be saved: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Indented for a reader, or compact where that would make a file too large to be read back; null when even
    /// that is too large. Whoever filled the file so does not lose it to the next start.
    /// </summary>
    private byte[]? Serialised()
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(Values, Readable);
        if (json.Length > FileSystem.MostBytesRead)
            json = JsonSerializer.SerializeToUtf8Bytes(Values);
        return json.Length <= FileSystem.MostBytesRead ? json : null;
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => element.Clone(),
    };

    /// <summary>
    /// Also a folder, a special file or a link that leads nowhere: whatever stands at the path means that the
    /// preferences were once written.
    /// </summary>
    private bool IsAnythingAt(string path)
    {
        try
        {
            return files.IsTaken(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!IsAnythingAt(path))
            return null;

        try
        {
            return Parse(files, path);
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Error($"The preferences in {path} are unreadable and are set aside: {exception.Message}");
            WasDeniedInThisRun = true;
            SetAside(path);
            return null;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Error($"The preferences in {path} are damaged and are set aside: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>The file, then the copy that stands in for it when it is damaged or something else is at its name.</summary>
    private static string[] CopiesIn(string folder) =>
        [Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.last-good.json")];

    private static Dictionary<string, object> Parse(IFileSystem files, string path)
    {
        byte[] json = files.FolderExists(path) ? throw new IOException("It is a folder.") : files.Read(path);
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ToValue(entry.Value));
    }

    /// <summary>A duplicate key throws an <see cref="ArgumentException"/>, and JSON that is not an object an
    /// <see cref="InvalidOperationException"/>.</summary>
    private static bool IsUnreadable(Exception exception) =>
        exception.IsFileError() || exception is JsonException or InvalidOperationException or ArgumentException;

    private void SetAside(string path)
    {
        WasDamaged = WasSetAsideInThisRun = true;
        try
        {
            if (files.FolderExists(path))
                files.MoveFolder(path, path + SetAsideEnding);
            else
                files.Move(path, path + SetAsideEnding, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"{path} could not be set aside: {exception.Message}");
        }
    }
}
