/*
 * Sends named events with keyed data; the outcome returns as a value.
 */
namespace Fossaro.Engine;

public enum AnalyticsResult
{
    Ok,
    NotRecorded,
}

public interface IAnalytics
{
    AnalyticsResult Send(string eventName, IReadOnlyDictionary<string, object> data);
}
