/*
 * Holds the texts of the desktop's notices, each in English and French together, so the language
 * is chosen only when a notice is shown. Notices queues them and calls In with the saved language
 * or the system's. As a record, a notice equals another with the same two texts, and Notices
 * relies on this to drop one that is already waiting.
 */
namespace Fossaro.Desktop;

/// <summary>Something that the desktop has to tell the user, in each of the app's languages.</summary>
/// <remarks>
/// The words are here and not in the string tables, since they must show when the assets do not load.
/// </remarks>
public sealed record Notice(string English, string French)
{
    public static Notice NoBrowser { get; } = new(
        "No browser was found to open this page.",
        "Aucun navigateur n'a pu ouvrir cette page.");

    public static Notice NoMailClient { get; } = new(
        "No mail program was found to write this message.",
        "Aucun logiciel de messagerie n'a pu écrire ce message.");

    public static Notice NotShared { get; } = new(
        "The picture could not be shared.",
        "La photo n'a pas pu être partagée.");

    public static Notice DiskFull { get; } = new(
        "The disk is full, so nothing new can be saved.",
        "Le disque est plein\u00A0: impossible d'enregistrer.");

    public static Notice DataFolderGone { get; } = new(
        "The folder where Fossaro keeps its photos and settings has gone, so nothing more is saved.\n"
            + "Start Fossaro again to save photos and settings.",
        "Le dossier où Fossaro garde ses photos et ses réglages a disparu\u00A0: plus rien n'est enregistré.\n"
            + "Relance Fossaro pour enregistrer photos et réglages.");

    /// <summary>A folder in the data folder has gone; what goes elsewhere is still saved.</summary>
    public static Notice FolderGone(string name) => new(
        $"Fossaro's folder {name} has gone, so nothing more is saved in it until Fossaro starts again.",
        $"Le dossier {name} de Fossaro a disparu\u00A0: plus rien n'y est enregistré avant que Fossaro soit relancé.");

    /// <summary>
    /// Notices posts this once, as soon as ResourceStore lists a missing path.
    /// </summary>
    public static Notice AssetMissing { get; } = new(
        "Some of Fossaro's files are missing or damaged.\nPlease install it again.",
        "Des fichiers de Fossaro sont absents ou abîmés.\nIl faut le réinstaller.");

    /// <summary>
    /// Notices tells either this or PreferencesUnreadable, once: the other is chosen when
    /// Preferences.WereDeniedInThisRun is true.
    /// </summary>
    public static Notice PreferencesDamaged { get; } = new(
        "The settings file was damaged and has been set aside. Your photos are safe.",
        "Le fichier des réglages était abîmé et a été mis de côté. Les photos sont intactes.");

    public static Notice PreferencesUnreadable { get; } = new(
        "The settings file could not be read and has been set aside. Your photos are safe.",
        "Le fichier des réglages était illisible et a été mis de côté. Les photos sont intactes.");

    /// <summary>
    /// Each call makes a new notice, yet two for the same folder are equal and wait only once,
    /// while two folders give two notices. The path comes last with no full stop, which could be
    /// read as part of it.
    /// </summary>
    public static Notice CannotWrite(string folder) => new(
        $"Nothing can be saved, because this folder cannot be written to: {folder}",
        $"Impossible d'enregistrer, car ce dossier n'est pas modifiable\u00A0: {folder}");

    public static Notice NoPdfViewer(string file) => new(
        $"No program was found to open the marker sheet. It is here: {file}",
        $"Aucun logiciel n'a pu ouvrir la feuille de marqueurs. Elle est ici\u00A0: {file}");

    public static Notice SavedInsteadOfShared(string folder) => new(
        $"No mail program was found, so the picture was saved in {folder}",
        $"Aucun logiciel de messagerie\u00A0: la photo a été enregistrée dans {folder}");

    /// <summary>
    /// Only the exact code "fr" gives French; "FR", "fr-CA" or any other code falls back to
    /// English, so no language is left without words.
    /// </summary>
    public string In(string language) => language == "fr" ? French : English;
}
