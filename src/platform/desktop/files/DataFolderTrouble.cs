/*
 * Turns a failure to use the data folder into a start failure worded in English and French. Cause
 * examines the path afresh and combines what stands there with the exception's error number; the
 * first case that fits wins, so their order matters.
 */
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>Why a data folder cannot be used, told as it is: each cause has its own words.</summary>
internal static class DataFolderTrouble
{
    public static StartFailure Of(string folder, Exception exception)
    {
        var (english, french) = Cause(folder, SystemCall.ErrorOf(exception), exception.Message);
        return StartFailure.BadInput(
            $"The data folder {folder} {english}. Name another with --data-dir.",
            $"Le dossier de données {folder} {french}. Choisis-en un autre avec --data-dir.");
    }

    private static (string English, string French) Cause(string folder, int error, string message)
    {
        var status = StatusOf(folder, followLinks: true);
        // Nothing is found through the path, yet a link stands at it, so its target is missing.
        if (status == null && StatusOf(folder, followLinks: false) is { } link && SystemCall.IsLink(link))
            return ("is a link that leads nowhere", "est un lien qui ne mène nulle part");
        if (status is { } found && !SystemCall.IsFolder(found))
            return ("is a file, not a folder", "est un fichier, pas un dossier");
        // Tested before the missing folder case, so a folder that could not be made on a read-only
        // disk is blamed on the disk.
        if (error == EROFS)
            return ("is on a disk that cannot be written to", "est sur un disque où l'on ne peut pas écrire");
        // EACCES on someone else's folder stops here; on the user's own it falls to the next case.
        if (status is { } other && !SystemCall.IsOwnedByTheUser(other) && IsRefusal(error))
            return ("belongs to another user", "appartient à un autre utilisateur");
        if (status != null && IsRefusal(error))
            return ("may not be written to", "ne peut pas être modifié");
        if (status == null)
            return ($"cannot be created ({message})", $"ne peut pas être créé ({message})");
        return ($"cannot be used ({message})", $"ne peut pas être utilisé ({message})");
    }

    private static bool IsRefusal(int error) => error == EACCES || error == EPERM;

    private static Tmds.Linux.stat? StatusOf(string path, bool followLinks)
    {
        try
        {
            return SystemCall.StatusAt(AT_FDCWD, path, followLinks, path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A path that cannot be examined counts as absent.
            return null;
        }
    }
}
