using System.Text.RegularExpressions;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// A sentence to be spoken, in which the words that a child must catch are marked with stars, as in
/// "a dinosaur *toy*". Each speaker says them in its own way, apart from the rest and with care.
/// </summary>
/// <param name="Parts">The sentence in order, each part marked or not.</param>
internal sealed partial record MarkedSentence(IReadOnlyList<(string Text, bool IsCaught)> Parts)
{
    public string Plain => string.Concat(Parts.Select(part => part.Text));

    public IReadOnlyList<string> Caught => [.. Parts.Where(part => part.IsCaught).Select(part => part.Text)];

    /// <exception cref="FormatException">A star has no partner, or marks more than one word.</exception>
    public static MarkedSentence Read(string sentence)
    {
        string[] pieces = sentence.Split('*');
        if (pieces.Length % 2 == 0)
            throw new FormatException($"A star in \"{sentence}\" has no partner.");

        var parts = pieces.Select((text, index) => (Text: text, IsCaught: index % 2 == 1)).ToList();
        if (parts.Any(part => part.IsCaught && !OneWord().IsMatch(part.Text)))
            throw new FormatException($"A marked part of \"{sentence}\" is not one word.");
        return new MarkedSentence(parts);
    }

    [GeneratedRegex(@"^\p{L}+$")]
    private static partial Regex OneWord();
}
