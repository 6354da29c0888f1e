/*
 * Resolves a text asset, takes its first line as the column names and turns the later lines into
 * records through ParseRecord. The overloads differ in three ways: a path or an asset as source, a
 * delimiter given or read from the record type's attribute, and an untyped or typed list. Once
 * there is an asset, they end in the untyped overload that takes it with a delimiter, which holds
 * the reading loop. For a path that leads nowhere the untyped overloads return null, the typed
 * ones an empty list.
 */
using System.Reflection;

namespace CoreLib;

/// <summary>
/// Reads delimited text into records: a header line of field names, then a record per line. Every character of a
/// delimiter separates columns, and an empty delimiter stands for white space. Bad lines are logged and skipped.
/// </summary>
public static partial class RecordParser
{
    /// <summary>Nothing when there is no text resource at the path.</summary>
    public static List<Record>? GetRecords(
        Type recordType, string? filePath, string delimiter, int ignoreStartingLineCount)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            Log.Warning("File path not set.");
            return null;
        }

        if (ResourceStore.Find<TextAsset>(filePath) is { } dataSource)
            return GetRecords(recordType, dataSource, delimiter, ignoreStartingLineCount);

        Log.Error($"Cannot find text file at path {filePath}");
        return null;
    }

    public static List<Record> GetRecords(
        Type recordType, TextAsset dataSource, string delimiter, int ignoreStartingLineCount)
    {
        using var reader = new StringReader(dataSource.Text);
        // The first line is the header whatever the ignored count. An empty text gives no names,
        // so no field could be matched.
        string[] header = ParseDefinitionRecord(reader.ReadLine() ?? "", delimiter);
        List<Record> records = [];
        for (int lineNumber = 2; reader.ReadLine() is { } line; lineNumber++)
        {
            if (lineNumber <= ignoreStartingLineCount)
                continue;

            if (ParseRecord(recordType, line, delimiter, lineNumber, header) is { } record)
                records.Add(record);
        }

        return records;
    }

    public static List<Record>? GetRecords(Type recordType, string? filePath, int ignoreStartingLineCount) =>
        GetRecords(recordType, filePath, GetRecordDelimiter(recordType), ignoreStartingLineCount);

    public static List<Record> GetRecords(Type recordType, TextAsset dataSource, int ignoreStartingLineCount) =>
        GetRecords(recordType, dataSource, GetRecordDelimiter(recordType), ignoreStartingLineCount);

    public static List<T> GetRecords<T>(string? filePath, string delimiter, int ignoreStartingLineCount)
        where T : Record => [.. GetRecords(typeof(T), filePath, delimiter, ignoreStartingLineCount)?.OfType<T>() ?? []];

    public static List<T> GetRecords<T>(TextAsset dataSource, string delimiter, int ignoreStartingLineCount)
        where T : Record => [.. GetRecords(typeof(T), dataSource, delimiter, ignoreStartingLineCount).OfType<T>()];

    public static List<T> GetRecords<T>(string? filePath, int ignoreStartingLineCount)
        where T : Record => GetRecords<T>(filePath, GetRecordDelimiter(typeof(T)), ignoreStartingLineCount);

    public static List<T> GetRecords<T>(TextAsset dataSource, int ignoreStartingLineCount)
        where T : Record => GetRecords<T>(dataSource, GetRecordDelimiter(typeof(T)), ignoreStartingLineCount);

    public static string GetRecordDelimiter(Type recordType)
    {
        // A missing attribute and an empty delimiter are treated alike: a warning, then columns
        // split at white space, so Rex 40 gives two.
        string delimiter = recordType.GetCustomAttribute<DelimitedRecordAttribute>()?.Delimiter ?? "";
        if (delimiter == "")
            Log.Warning($"Could not find delimiter attribute for Record with generic type: {recordType.Name}");
        return delimiter;
    }
}
