/*
 * Funnels three LogEvent overloads into Send, which passes the action as the event's name and the
 * label as the key of its only parameter. The value keeps its type, float, string or int, on the
 * way. Send logs the event before it goes out and the service's result afterwards.
 */
namespace Fossaro;

/// <summary>The one way to the analytics service: an action, with a single labelled value.</summary>
public sealed class GoogleAnalyticsMaster : Component
{
    /// <summary>
    /// Appears only in the log line; it is not part of what is sent.
    /// </summary>
    private const string Category = "Trovik";

    public static void LogEvent(string in_eventAction, string in_eventLabel, float in_eventValue) =>
        Send(in_eventAction, in_eventLabel, in_eventValue, $" - Val: {in_eventValue}");

    public static void LogEvent(string in_eventAction, string in_eventLabel, string in_eventValue) =>
        Send(in_eventAction, in_eventLabel, in_eventValue, $" - Val: {in_eventValue}");

    /// <summary>
    /// An event without a value is sent with 1, and its log line shows no value.
    /// </summary>
    public static void LogEvent(string in_eventAction, string in_eventLabel) =>
        Send(in_eventAction, in_eventLabel, 1, "");

    protected override void OnStart() => Log.Info("Starting Google Analytics Session");

    private static void Send(string action, string label, object value, string valueText)
    {
        Log.Info($"Sending Analytics - Category: {Category} - Action: {action} - Label: {label}{valueText}");
        var result = Host.Current.Analytics.Send(action, new Dictionary<string, object> { [label] = value });
        Log.Info($"Analytics event: {result}");
    }
}
