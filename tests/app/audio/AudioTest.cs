using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Audio;

/// <summary>An empty run, and ways to tell what its loudspeaker was given.</summary>
public abstract class AudioTest : IDisposable
{
    protected const int SampleRate = 1000;

    protected AppRun Running { get; } = AppRun.Empty().Step();

    protected List<Voice> Voices => Running.Machine.Voices;

    protected IEnumerable<string> Heard => Running.Machine.Sounds;

    protected static int SourceCount => Find.All<AudioSource>(includeInactive: true).Count;

    public void Dispose()
    {
        Running.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AudioClip Clip(string name, float seconds = 1) =>
        new(new float[(int)(seconds * SampleRate)], SampleRate) { Name = name };

    /// <summary>Within what a frame or two of a fade changes.</summary>
    protected static void AssertAbout(float expected, float actual) => Assert.Equal(expected, actual, 0.04f);

    protected void AssertLogs(string message, Action action)
    {
        Running.Machine.LogLines.Clear();
        action();
        Assert.Contains(message, Running.Machine.Logged());
    }
}
