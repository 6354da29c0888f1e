using System.Globalization;
using System.Text;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// English, in Festival's "slt" voice, a little slower than it speaks to adults. A word marked to be caught is said
/// after a short pause and slower again, which also lowers it a little, as a word said with care is.
/// </summary>
internal static class EnglishSpeaker
{
    private const string Voice = "(voice_cmu_us_slt_arctic_hts)";
    private const string Pace = """(set! hts_engine_params (cons '("-r" 0.92) hts_engine_params))""";
    private const string WordLine = "word";

    /// <summary>
    /// How fast a marked word goes against the rest. The voice speaks high for the recognisers that were tried, and
    /// its "toy" is heard as "time" or "telling" until it is said 10 % lower and slower.
    /// </summary>
    private const double CaughtPace = 0.88;

    private const double PauseBeforeCaught = 0.18;

    public static Signal Say(string sentence)
    {
        var marked = MarkedSentence.Read(sentence);
        string path = Path.GetTempFileName();
        try
        {
            byte[] lines = ExternalProgram.Run("festival", ["--pipe"], Encoding.UTF8.GetBytes(Script(marked.Plain, path)));
            byte[] wave = File.ReadAllBytes(path);
            var said = WaveFile.Read(wave);
            return marked.Caught.Count == 0 ? said : WithCaughtWords(said, WaveFile.Read(wave, CaughtPace), marked, Words(lines));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Synthesises, writes the sound and then each word with the moments that it starts and ends.</summary>
    private static string Script(string sentence, string path) => $"""
        {Voice}
        {Pace}
        (set! utt (utt.synth (eval (list 'Utterance 'Text "{Escaped(sentence)}"))))
        (utt.save.wave utt "{Escaped(path)}" 'riff)
        (mapcar
          (lambda (word)
            (format t "{WordLine} %s %f %f\n" (item.name word) (item.feat word "word_start") (item.feat word "word_end")))
          (utt.relation.items utt 'Word))
        """;

    private static string Escaped(string text) => text.Replace("\\", "\\\\").Replace("\"", "\\\"");

    private static List<(string Name, double Start, double End)> Words(byte[] output) =>
    [
        .. Encoding.UTF8.GetString(output).Split('\n')
            .Select(line => line.Split(' '))
            .Where(parts => parts is [WordLine, _, _, _])
            .Select(parts => (parts[1], Seconds(parts[2]), Seconds(parts[3]))),
    ];

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Puts the slower saying of each marked word, after a pause, in place of the word as it was said.</summary>
    private static Signal WithCaughtWords(
        Signal said, Signal slower, MarkedSentence marked, List<(string Name, double Start, double End)> words)
    {
        var parts = new List<Signal>();
        double moment = 0;
        int next = 0;
        foreach (var (name, start, end) in words)
        {
            if (next == marked.Caught.Count || !name.Equals(marked.Caught[next], StringComparison.OrdinalIgnoreCase))
                continue;

            parts.Add(said.Cut(moment, start));
            parts.Add(new Signal(PauseBeforeCaught));
            parts.Add(slower.Cut(start / CaughtPace, end / CaughtPace));
            moment = end;
            next++;
        }

        if (next < marked.Caught.Count)
            throw new InvalidOperationException($"Festival did not say '{marked.Caught[next]}' in \"{marked.Plain}\".");
        parts.Add(said.Cut(moment, said.Seconds));
        return Signal.Joined(parts);
    }
}
