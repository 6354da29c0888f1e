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
        copies = [Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.last-good.json")];
        WasDamaged = copies.Any(copy => files.FileExists(copy + SetAsideEnding));
        Values = Read(copies[0]) ?? Read(copies[1]) ?? [];
    }

    /// <summary>Each value is an int or a string.</summary>
    public Dictionary<string, object> Values { get; }

    public bool WasDamaged { get; private set; }

    public bool WasSetAsideInThisRun { get; private set; }

    /// <summary>When the disk refuses, the values still hold for this run.</summary>
    public void Save()
    {
        try
        {
            files.CreateFolder(folder);
            byte[] json = JsonSerializer.SerializeToUtf8Bytes(Values, Readable);
            foreach (string copy in copies)
                files.WriteWhole(copy, json);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static object ToValue(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number ? element.GetInt32() : element.GetString() ?? "";

    private Dictionary<string, object>? Read(string path)
    {
        if (!files.FileExists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(files.Read(path));
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => ToValue(entry.Value));
        }
        catch (Exception exception) when (exception.IsFileError()
            || exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Error($"The preferences in {path} are unreadable and are set aside: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        WasDamaged = WasSetAsideInThisRun = true;
        try
        {
            files.Move(path, path + SetAsideEnding, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"{path} could not be set aside: {exception.Message}");
        }
    }
}
