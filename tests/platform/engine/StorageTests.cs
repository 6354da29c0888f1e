/*
 * Tests what is kept on disk: preferences that are damaged, denied or too large, and assets that
 * are missing or broken. The preference tests open one run after another over the same temporary
 * folder, changing files in between, because damage is noticed when a run starts and what was set
 * must be on disk once a run is closed. Start opens such a run, with the assets in a subfolder
 * and, if asked, a disk that refuses chosen operations. Tests that need assets create that
 * subfolder themselves.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fossaro-").FullName;

    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// xUnit makes a new instance for every test case, so each has a folder of its own. Runs held
    /// in a using are closed before this is called.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The cases are an empty file, an object cut short, a root that is not an object, and a key
    /// given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"FirstStart\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"FirstStart\": 1, \"FirstStart\": 2}")]
    public void UnreadablePreferencesAreSetAsideForTheLastGoodCopy(string damage)
    {
        // This run leaves behind both the file and the good copy that the second run falls back
        // on.
        using (Start())
        {
            Preferences.SetInt("FirstStart", 1);
            Preferences.SetString("Language", "fr");
        }

        File.WriteAllText(Path.Combine(folder, "preferences.json"), damage);
        using var app = Start();

        Assert.Equal((1, "fr"), (Preferences.GetInt("FirstStart"), Preferences.GetString("Language")));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.json.unreadable")));
    }

    /// <summary>
    /// Each value is valid JSON of the wrong kind for its key; 2147483648 is one more than an int
    /// can hold. The file as a whole is sound, so it must not count as damaged.
    /// </summary>
    [Theory]
    [InlineData("SaveToGallery", "true")]
    [InlineData("SaveToGallery", "2147483648")]
    [InlineData("SaveToGallery", "1.5")]
    [InlineData("SaveToGallery", "\"1\"")]
    [InlineData("Language", "5")]
    [InlineData("Language", "null")]
    [InlineData("Language", "[\"fr\"]")]
    public void AValueOfTheWrongKindFallsBackAloneAndIsWrittenBackAsItWas(string key, string value)
    {
        var stored = new Dictionary<string, string> { ["SaveToGallery"] = "1", ["Language"] = "\"fr\"", ["Volume"] = "3" };
        stored[key] = value;
        // Put together by hand so that the value goes in unquoted and unchanged, for example
        // {"SaveToGallery": true, "Language": "fr", "Volume": 3}.
        File.WriteAllText(PreferencesPath, $"{{{string.Join(", ", stored.Select(entry => $"\"{entry.Key}\": {entry.Value}"))}}}");

        using (Start())
        {
            var read = (Preferences.GetInt("SaveToGallery", -1), Preferences.GetString("Language", "?"));
            // Only the spoilt key gives its fallback, -1 or "?"; the other keeps its stored value.
            Assert.Equal(key == "Language" ? (1, "?") : (-1, "fr"), read);
            Assert.Equal(3, Preferences.GetInt("Volume"));
            Assert.False(Preferences.WereDamaged);
            // Changing another key makes the file be written again, which would lose the odd value
            // if only understood values were kept.
            Preferences.SetInt("Volume", 4);
        }

        using var written = System.Text.Json.JsonDocument.Parse(File.ReadAllText(PreferencesPath));
        using var asStored = System.Text.Json.JsonDocument.Parse(value);
        // Compares the JSON by meaning, so differences in layout do not matter.
        Assert.True(System.Text.Json.JsonElement.DeepEquals(asStored.RootElement, written.RootElement.GetProperty(key)));
        Assert.Equal(4, written.RootElement.GetProperty("Volume").GetInt32());
    }

    [Fact]
    public void AFolderInPlaceOfThePreferencesIsDamageThatIsSetAsideAndToldOfOnce()
    {
        // Creating the inner folder makes a directory at the very path where the file should be.
        // Finding "inside" again later proves that it was moved whole.
        Directory.CreateDirectory(Path.Combine(PreferencesPath, "inside"));
        using (Start())
        {
            Assert.True(Preferences.WereSetAsideInThisRun);
            Assert.False(Preferences.WereDeniedInThisRun);
            Preferences.SetInt("FirstStart", 0);
        }

        using var app = Start();
        Assert.True(Directory.Exists(Path.Combine(PreferencesPath + ".unreadable", "inside")));
        // The damage is remembered from run to run, while the setting aside belongs to the run
        // that did it.
        Assert.Equal((true, false), (Preferences.WereDamaged, Preferences.WereSetAsideInThisRun));
        Assert.True(Preferences.HasKey("FirstStart"));
    }

    [Fact]
    public void PreferencesThatMayNotBeReadAreCalledUnreadableNotDamaged()
    {
        File.WriteAllText(PreferencesPath, "{}");
        // The file holds valid JSON and only reading this one path is refused, so the trouble can
        // lie in the permission alone.
        var disk = new RefusingDisk
        {
            RefusesForLackOfPermission = true,
            Refuses = (operation, path) => operation == nameof(IFileSystem.Read) && path == PreferencesPath,
        };
        using var app = Start(disk);
        var notices = new Fossaro.Desktop.Notices();
        notices.Show();
        app.Wait(1);

        Assert.True(Preferences.WereDeniedInThisRun);
        Assert.Contains("are unreadable", Assert.Single(app.Machine.Logged(LogLevel.Error)));
        Assert.Equal(Fossaro.Desktop.Notice.PreferencesUnreadable.English, Toast.Message);
    }

    [Fact]
    public void LosingEveryCopyIsRememberedSoThatItNeverPassesForAFirstStart()
    {
        using (Start())
        {
            Preferences.SetInt("FirstStart", 1);
            Assert.False(Preferences.WereDamaged);
        }

        // Spoils the backup copies along with the file itself, leaving nothing to restore from.
        Array.ForEach(Directory.GetFiles(folder), file => File.WriteAllText(file, "?"));
        // The second round matters: by then the first run has dealt with the spoilt files, and the
        // loss must still be known.
        for (int run = 0; run < 2; run++)
        {
            using var app = Start();
            Assert.True(Preferences.WereDamaged);
        }
    }

    [Fact]
    public void PreferencesAreNeverWrittenLargerThanTheyCanBeReadBack()
    {
        // Compact, the list is within the limit; laid out a value a line, it would not be.
        const int Values = 1_100_000;
        // With 56 letters, two quotes and a comma, each entry takes 59 bytes, so the list comes to
        // about 64.9 million.
        string value = $"\"{new string('x', 56)}\"";
        var list = string.Join(',', Enumerable.Repeat(value, Values));
        File.WriteAllText(PreferencesPath, $$"""{"Language":"fr","Saved":[{{list}}]}""");
        using (Start())
            Preferences.SetInt("FirstStart", 0);

        using (var app = Start())
        {
            Assert.False(Preferences.WereDamaged);
            Assert.Equal((0, "fr"), (Preferences.GetInt("FirstStart", 1), Preferences.GetString("Language")));
            // Half the limit would fit alone, but not on top of the list. The write is refused
            // with an error, and the next run finds the earlier file intact, without "Grown".
            Preferences.SetString("Grown", new string('x', (int)(FileSystem.MostBytesRead / 2)));
            Assert.Single(app.Machine.Logged(LogLevel.Error), line => line.Contains("could not be read back"));
        }

        using (Start())
            Assert.False(Preferences.WereDamaged || Preferences.HasKey("Grown"));
    }

    /// <summary>
    /// Covers no path, folders, and ways out of the assets by ".." or an absolute path. The
    /// placeholder {root} stands in because attribute arguments are constants, while the folder is
    /// known only at run time.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Folder")]
    [InlineData("Folder/")]
    [InlineData("../Outside")]
    [InlineData("Folder/../../Outside")]
    [InlineData("{root}/Outside")]
    public void APathThatIsNoFileInsideTheAssetsGivesNothing(string? path)
    {
        Directory.CreateDirectory(Path.Combine(folder, "assets", "Folder"));
        // The file really exists, so a null result cannot come from there being nothing to find.
        File.WriteAllText(Path.Combine(folder, "Outside.txt"), "secret");
        File.WriteAllText(Path.Combine(folder, "assets", "Inside.txt"), "fine");
        using var app = Start();

        Assert.Null(ResourceStore.Load<TextAsset>(path?.Replace("{root}", folder)));
        Assert.Equal("fine", ResourceStore.Load<TextAsset>("Inside")?.Text);
    }

    [Fact]
    public void ADamagedAssetIsLoggedAndGivesNothing()
    {
        Directory.CreateDirectory(Path.Combine(folder, "assets"));
        // The extensions choose four different loaders, and each has to turn the bad content into
        // one logged error and a null.
        foreach (string file in new[] { "A.png", "B.svg", "C.ogg", "D.glb" })
            File.WriteAllText(Path.Combine(folder, "assets", file), "not what it says");
        using var app = Start();

        Asset?[] loaded =
        [
            ResourceStore.Load<Sprite>("A"),
            ResourceStore.Load<Texture>("B"),
            ResourceStore.Load<AudioClip>("C"),
            ResourceStore.Load<Model>("D"),
        ];

        Assert.All(loaded, Assert.Null);
        Assert.Equal(4, app.Machine.Logged(LogLevel.Error).Count);
    }

    [Fact]
    public void EverySoundIsAsLongAsItsHeaderSays() => Assert.All(
        Directory.GetFiles(Fossaro.Tools.Repository.Assets, "*.ogg", SearchOption.AllDirectories),
        path =>
        {
            var clip = AudioClip.FromOgg(File.ReadAllBytes(path));
            // Compared without tolerance against the length that the decoded samples really have.
            Assert.Equal(clip.Length, (float)clip.Samples.Length / clip.SampleRate);
        });

    [Fact]
    public void ReleasingUnusedAssetsSparesThoseInUse()
    {
        using var app = AppRun.Empty();
        var inUse = ResourceStore.Load<AudioClip>("Audio/sfx-button-click");

        ResourceStore.ReleaseUnused();
        GC.Collect();

        // Using the variable here keeps the clip reachable during the collection above. Getting
        // the same instance back shows that it was not loaded anew.
        Assert.Same(inUse, ResourceStore.Load<AudioClip>("Audio/sfx-button-click"));
    }

    private AppRun Start(RefusingDisk? disk = null) => AppRun.Empty(new AppRunOptions
    {
        DataFolder = folder,
        Devices = host => host with { AssetsFolder = Path.Combine(folder, "assets"), Files = disk?.Over(host.Files) ?? host.Files },
    });
}
