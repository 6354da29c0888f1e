namespace CoreLib;

public static class DebugInfo
{
    /// <summary>The base library's own tracing, which is switched off.</summary>
    public static void Log(object message)
    {
    }
}
