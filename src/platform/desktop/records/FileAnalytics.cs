/*
 * Builds one JSON object for each event and passes its text to a CappedFile, whose lock, cap and
 * refusals decide whether the event is recorded.
 */
using System.Text.Json.Nodes;

namespace Fossaro.Desktop;

/// <summary>Events as lines of JSON in a size-capped file in the data folder. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(string dataFolder, DataFolder? folder = null) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const long MostBytes = 256 * 1024;

    private readonly CappedFile file = new(Path.Combine(dataFolder, FileName), MostBytes, folder);

    public AnalyticsResult Send(string eventName, IReadOnlyDictionary<string, object> data)
    {
        var values = new JsonObject();
        // Values are kept as text, so the number 3 becomes "3", while a null stays a JSON null.
        foreach (var (label, value) in data)
            values[label] = value?.ToString();

        var line = new JsonObject { ["time"] = DateTime.Now.ToString("s"), ["event"] = eventName, ["data"] = values };
        return file.Append(line.ToJsonString()) ? AnalyticsResult.Ok : AnalyticsResult.NotRecorded;
    }

    public void Dispose() => file.Dispose();
}
