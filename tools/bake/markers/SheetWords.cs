/*
 * Holds the text that MarkerSheet prints, with one record for each PDF that MarkerStep writes.
 * MainTitle serves both as the first page's heading and as the document's title.
 */
namespace Fossaro.Tools.Bake.Markers;

/// <summary>What the printed sheet says, in one language.</summary>
internal sealed record SheetWords(string Language, string MainTitle, string DvdTitle, string[] Steps, string Tip)
{
    /// <summary>
    /// Language names the output folder, so two entries must not share one. Text is drawn on a
    /// single line without wrapping, so a translation has to fit the page width.
    /// </summary>
    public static IReadOnlyList<SheetWords> Languages { get; } =
    [
        new(
            "en",
            "Your Fossaro dinosaur island",
            "Your Fossaro DVD cover",
            [
                "Lay this page flat on a table, in good light.",
                "Open Fossaro and point the camera at the picture.",
                "Say hello to your dinosaur!",
            ],
            "Any size works, in colour or in black and white. Matt paper is best."),
        new(
            "fr",
            "Ton île aux dinosaures Fossaro",
            "Ta jaquette de DVD Fossaro",
            [
                "Pose cette page à plat sur une table bien éclairée.",
                "Ouvre Fossaro et dirige la caméra vers l’image.",
                "Dis bonjour à ton dinosaure\u00A0!",
            ],
            "Toutes les tailles conviennent, en couleur ou en noir et blanc. Préférez un papier mat."),
    ];
}
