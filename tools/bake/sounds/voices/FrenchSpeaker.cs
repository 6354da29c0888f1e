using System.Text;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>French, by eSpeak NG, in a voice of our own: its stock female voices all rasp or echo.</summary>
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

    public static Signal Say(string sentence)
    {
        var home = Directory.CreateTempSubdirectory();
        try
        {
            InstallVoice(home.CreateSubdirectory("espeak-ng-data"));
            string[] arguments =
                [$"--path={home.FullName}", "-v", "storyteller", "-s", WordsPerMinute, "-a", "60", "--stdout"];
            byte[] wave = ExternalProgram.Run("espeak-ng", arguments, Encoding.UTF8.GetBytes(sentence));
            return WaveFile.Read(wave).LowPass(8500);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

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
