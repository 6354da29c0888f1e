namespace Fossaro.Engine;

/// <summary>The app's log. An error line is only a line: nothing fails because of it.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Logs the error when a reference that the scene should have set is missing.</summary>
    public static void ErrorIfMissing(object? reference, string message)
    {
        if (reference is null or IDestructible { IsDestroyed: true })
            Error(message);
    }
}
