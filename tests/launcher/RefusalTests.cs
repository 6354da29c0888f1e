/*
 * Provokes real refusals to start, from the command line and from the data folder, and checks
 * whether each would get a box and in which language. The names in Cases are keys: Refused turns
 * each into an action that must throw StartFailure, and RefusalBox.IsWanted judges that failure
 * together with two flags. The language test starts nothing; it places preference files and asks
 * RefusalBox.LanguageIn. Files are made only under the temporary parent folder, which Dispose
 * removes whole.
 */
using System.Runtime.Versioning;
using Fossaro.Desktop;
using Fossaro.Launcher;

namespace Fossaro.Tests;

/// <summary>Where a refusal to start is told: on standard error always, in a box only where nobody sees that.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class RefusalTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(parent, recursive: true);

    /// <summary>
    /// The flags are, in order, errorIsTerminal, hasDisplay and isBoxed. Another running copy gets
    /// a box with no terminal and a display; changing either flag takes the box away.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Cases => new()
    {
        // A mistake on the command line never waits for a click, whoever started the app.
        { "an unknown option", false, true, false },
        { "a bad value", false, true, false },
        { "a camera file that is not there", false, true, false },
        { "another copy running", false, true, true },
        { "another copy running", true, true, false },
        { "another copy running", false, false, false },
        { "a data folder that is a file", false, true, true },
        { "a data folder that is a file", true, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyARefusalAtStartThatNoTerminalShowsGetsABoxAndEveryOneEndsWithTwo(
        string refusal, bool errorIsTerminal, bool hasDisplay, bool isBoxed)
    {
        // Refused only builds the action, which runs inside Assert.Throws; that accepts exactly
        // StartFailure, not a subclass.
        var failure = Assert.Throws<StartFailure>(Refused(refusal));

        Assert.Equal(isBoxed, RefusalBox.IsWanted(failure, errorIsTerminal, hasDisplay));
        Assert.Equal(2, failure.ExitCode);
    }

    /// <summary>
    /// A file that is torn, missing, a folder or not a JSON object falls back to the last good
    /// copy. {"Language": 5} is a whole object, so the copy's "fr" is not used and the answer is
    /// "en".
    /// </summary>
    [Theory]
    [InlineData("{\"Language\": \"fr\"}", null, "fr")]
    [InlineData("{\"Language\": \"fr\"", "{\"Language\": \"fr\"}", "fr")]
    [InlineData("[\"fr\"]", "{\"Language\": \"fr\"}", "fr")]
    [InlineData(null, "{\"Language\": \"fr\"}", "fr")]
    [InlineData("a folder", "{\"Language\": \"fr\"}", "fr")]
    [InlineData("{\"Language\": \"en\"}", "{\"Language\": \"fr\"}", "en")]
    [InlineData("{\"Language\": 5}", "{\"Language\": \"fr\"}", "en")]
    [InlineData("{ torn", "{ torn too", "en")]
    [InlineData(null, null, "en")]
    public void TheBoxSpeaksTheLanguageThatTheNextStartWouldReadAndLeavesTheFilesAsTheyAre(
        string? preferences, string? lastGood, string language)
    {
        string data = Directory.CreateDirectory(Path.Combine(parent, "data")).FullName;
        Place(Path.Combine(data, "preferences.json"), preferences);
        Place(Path.Combine(data, "preferences.last-good.json"), lastGood);
        var before = Directory.GetFileSystemEntries(data).Order().ToArray();

        Assert.Equal(language, RefusalBox.LanguageIn(data));
        Assert.Equal(before, Directory.GetFileSystemEntries(data).Order());
        if (preferences is not (null or "a folder"))
            Assert.Equal(preferences, File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    /// <summary>
    /// The last arm serves the data folder that is a file, and also any name not listed, so a new
    /// case needs its own arm above it.
    /// </summary>
    private Action Refused(string refusal) => refusal switch
    {
        "an unknown option" => () => LaunchCommand.Invoke(["--no-such-option"], _ => { }),
        "a bad value" => () => LaunchCommand.Invoke(["--size", "0x0"], _ => { }),
        "a camera file that is not there" => () => DesktopApp.Start(Options("--camera", Path.Combine(parent, "x.mp4"))),
        "another copy running" => SecondCopy,
        _ => () => UserFolders.Prepare(AFile()),
    };

    private string AFile()
    {
        string path = Path.Combine(parent, "file");
        File.WriteAllText(path, "Dear grandma");
        return path;
    }

    /// <summary>
    /// Two separate opens of one folder play the two copies. The first lock must still be held when
    /// the second is asked for, and Dispose is reached only if that wrongly succeeds.
    /// </summary>
    private void SecondCopy()
    {
        var folders = UserFolders.Prepare(Path.Combine(parent, "data"));
        using var first = AppFolders.Open(folders.Data);
        using var second = AppFolders.Open(folders.Data);
        using var held = FolderLock.Take(first);
        FolderLock.Take(second).Dispose();
    }

    private static LaunchOptions Options(params string[] args)
    {
        LaunchOptions? read = null;
        LaunchCommand.Invoke(args, options => read = options);
        return read!;
    }

    /// <summary>
    /// Null places nothing, and "a folder" puts a folder that is not empty where the file should
    /// be.
    /// </summary>
    private static void Place(string path, string? contents)
    {
        if (contents == "a folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (contents != null)
            File.WriteAllText(path, contents);
    }
}
