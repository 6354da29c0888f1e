namespace Fossaro.Tools.Monkeying;

/// <summary>Something that the app got wrong without throwing.</summary>
public sealed class Finding(string message) : Exception(message);
