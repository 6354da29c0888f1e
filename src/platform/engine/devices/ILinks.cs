namespace Fossaro.Engine;

/// <summary>Opens addresses in the browser or the mail client.</summary>
public interface ILinks
{
    /// <summary>Followed by a language code, the address of the bundled marker sheet.</summary>
    const string MarkerSheet = "fossaro:marker-sheet/";

    /// <summary>
    /// Anything but an http, https or mailto address or the marker sheet is refused and logged, and so is a mail
    /// with fields besides its subject and body.
    /// </summary>
    void Open(string address);
}
