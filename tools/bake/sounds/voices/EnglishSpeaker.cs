using System.Text;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>English, in Festival's "slt" voice, a little slower than it speaks to adults.</summary>
internal static class EnglishSpeaker
{
    private const string Voice = "(voice_cmu_us_slt_arctic_hts)";
    private const string Pace = """(set! hts_engine_params (cons '("-r" 0.92) hts_engine_params))""";

    public static Signal Say(string sentence)
    {
        // text2wave seeks in its output to finish the header, so it cannot write to a pipe.
        string path = Path.GetTempFileName();
        try
        {
            string[] arguments = ["-eval", Voice, "-eval", Pace, "-o", path];
            ExternalProgram.Run("text2wave", arguments, Encoding.UTF8.GetBytes(sentence));
            return WaveFile.Read(File.ReadAllBytes(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
