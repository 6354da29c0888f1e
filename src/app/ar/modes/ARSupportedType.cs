namespace Fossaro;

/// <summary>Whether a framework for plane tracking can run on this device.</summary>
public enum ARSupportedType
{
    NOT_COMPLETE,
    NOT_SUPPORTED,

    /// <summary>Its service is missing or too old.</summary>
    SUPPORTED_NOTINSTALLED,
    SUPPORTED,
    UNKNOWN,
}
