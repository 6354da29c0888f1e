using System.Security;
using System.Text;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// French, by eSpeak NG, in a voice of our own: its stock female voices all rasp or echo. A word marked to be caught
/// is said after a short pause, slower and a little lower, as the English one is.
/// </summary>
internal static class FrenchSpeaker
{
    private const string WordsPerMinute = "138";

    // A formant line gives its number, then frequency, strength and width in percent of the male voice's.
    private const string Voice = """
        name storyteller
        language fr
        gender female
        dictrules 1
        tunes s3 c3 q3 e3
        pitch 165 245
        roughness 0
        flutter 2
        formant 0 105 95 140
        formant 1 110 90 140
        formant 2 113 85 140
        formant 3 112 75 150
        formant 4 112 65 150
        formant 5 112 55 150
        consonants 115 110
        """;

    private static readonly string[] SharedData = ["phontab", "phonindex", "phondata", "intonations", "fr_dict"];

    /// <summary>How a marked word is said, in the terms of the markup that eSpeak NG reads.</summary>
    private const string Pause = """<break time="180ms"/>""";
    private const string Care = """<prosody rate="88%" pitch="-10%">""";

    public static Signal Say(string sentence)
    {
        var marked = MarkedSentence.Read(sentence);
        var home = Directory.CreateTempSubdirectory();
        try
        {
            InstallVoice(home.CreateSubdirectory("espeak-ng-data"));
            List<string> arguments =
                [$"--path={home.FullName}", "-v", "storyteller", "-s", WordsPerMinute, "-a", "60", "--stdout"];

            // Only a sentence with marks is given as markup, so that the others are said as they always were.
            string text = marked.Caught.Count == 0 ? marked.Plain : Markup(marked);
            if (marked.Caught.Count > 0)
                arguments.Add("-m");
            byte[] wave = ExternalProgram.Run("espeak-ng", [.. arguments], Encoding.UTF8.GetBytes(text));
            return WaveFile.Read(wave).LowPass(8500);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static string Markup(MarkedSentence marked) =>
        "<speak>" + string.Concat(marked.Parts.Select(part => part.IsCaught
            ? $"{Pause}{Care}{SecurityElement.Escape(part.Text)}</prosody>"
            : SecurityElement.Escape(part.Text))) + "</speak>";

    /// <summary>Voices are read only from the data folder, so ours gets a private one that links to the rest.</summary>
    private static void InstallVoice(DirectoryInfo data)
    {
        string version = Encoding.UTF8.GetString(ExternalProgram.Run("espeak-ng", ["--version"], []));
        string installed = version.Split("Data at:")[1].Trim();
        foreach (string name in SharedData)
            File.CreateSymbolicLink(Path.Combine(data.FullName, name), Path.Combine(installed, name));
        File.WriteAllText(Path.Combine(data.CreateSubdirectory("voices").FullName, "storyteller"), Voice + "\n");
    }
}
