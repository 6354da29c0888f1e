/*
 * Builds the credits card for one language, with its words held here as English and French pairs.
 * In picks the language for each text and stacks logo, headings, credit lines and pictures in one
 * column. Line draws a single credit, with the name on the left and the role on the right.
 */
namespace Fossaro.Content;

/// <summary>What Fossaro is made with. The credits keep a card for each language, so the words are here.</summary>
internal static class CreditsCard
{
    public const float Width = 740;

    /// <summary>
    /// Fixed, so it has to be raised when the column outgrows it. The contents take 1492 units and
    /// the seven gaps 140, which leaves 88 of 1720. One more credit needs 70: a line of 62 and a
    /// gap of 8.
    /// </summary>
    private const float Height = 1720;
    private const float TextWidth = Width - 100;

    private static readonly Words Opening = new(
        "Every dinosaur, picture and roar\nwas made just for Fossaro.",
        "Les dinosaures, les images et les rugissements\nont tous été créés pour Fossaro.");

    private static readonly Words Libraries = new("Built with", "Réalisé avec");
    private static readonly Words WordsAndVoices = new("Letters and voices", "Lettres et voix");
    /// <summary>
    /// The no-break space keeps the French exclamation mark from wrapping onto a line of its own.
    /// </summary>
    private static readonly Words Thanks = new("Thank you for playing!", "Merci d’avoir joué\u00A0!");

    private static readonly (string Name, Words Role)[] LibraryCredits =
    [
        (".NET", new("Runs the app", "Le moteur de l’application")),
        ("SDL, SDL3-CS", new("Window, touch and sound", "Fenêtre, toucher et son")),
        ("Silk.NET", new("Drawing in 3D", "Dessin en 3D")),
        ("SkiaSharp", new("Text and photos", "Textes et photos")),
        ("Svg.Skia", new("Illustrations", "Illustrations")),
        ("SharpGLTF", new("Models", "Modèles")),
        ("NVorbis", new("Sound files", "Fichiers sonores")),
        ("OpenCV, OpenCvSharp", new("Finding markers", "Repérage des marqueurs")),
        ("System.CommandLine", new("Start-up options", "Options de lancement")),
    ];

    private static readonly (string Name, Words Role)[] VoiceCredits =
    [
        ("Quicksand", new("Font (SIL Open Font License)", "Police (SIL Open Font License)")),
        ("Festival", new("English voice", "Voix anglaise")),
        ("eSpeak NG", new("French voice", "Voix française")),
    ];

    public static SceneObject In(string language)
    {
        SceneObject Heading(Words words, float size) =>
            PlainText(words.In(language), TextWidth, 60).FontSized(size).Colored(Palette.DeepJungle);
        SceneObject Lines((string Name, Words Role)[] credits) =>
            Column(8, credits.Select(credit => Line(credit.Name, credit.Role.In(language))));

        return Card(language, Width, Height, Column(20,
            Picture("UI/Logo/Logo", 480, 228),
            PlainText(Opening.In(language), TextWidth, 80).FontSized(27),
            Heading(Libraries, 36),
            Lines(LibraryCredits),
            Heading(WordsAndVoices, 36),
            Lines(VoiceCredits),
            Row(Picture("UI/Characters/Triceratops", 220, 180), Picture("UI/Characters/Stegosaurus", 240, 180)),
            Heading(Thanks, 44)));
    }

    /// <summary>
    /// The two texts share 640 units: 280 and 310, plus the margin of 24 at either end, make 638.
    /// Widening one means narrowing the other, or they overlap.
    /// </summary>
    private static SceneObject Line(string name, string role) =>
        Well("Line", TextWidth, 62,
            PlainText(name, 280, 40).FontSized(25).Colored(Palette.DeepJungle).Aligned(Anchor.Left).At(Anchor.Left),
            PlainText(role, 310, 40).FontSized(21).Aligned(Anchor.Right).At(Anchor.Right));

    private sealed record Words(string English, string French)
    {
        /// <summary>
        /// Any language other than French gets the English words.
        /// </summary>
        public string In(string language) => language == App.French ? French : English;
    }
}
