using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"FirstStart\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"FirstStart\": 1.5}")]
    public void UnreadablePreferencesAreSetAsideForTheLastGoodCopy(string damage)
    {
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

    [Fact]
    public void LosingEveryCopyIsRememberedSoThatItNeverPassesForAFirstStart()
    {
        using (Start())
        {
            Preferences.SetInt("FirstStart", 1);
            Assert.False(Preferences.WereDamaged);
        }

        Array.ForEach(Directory.GetFiles(folder), file => File.WriteAllText(file, "?"));
        for (int run = 0; run < 2; run++)
        {
            using var app = Start();
            Assert.True(Preferences.WereDamaged);
        }
    }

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
            Assert.Equal(clip.Length, (float)clip.Samples.Length / clip.SampleRate);
        });

    [Fact]
    public void ReleasingUnusedAssetsSparesThoseInUse()
    {
        using var app = AppRun.Empty();
        var inUse = ResourceStore.Load<AudioClip>("Audio/sfx-button-click");

        ResourceStore.ReleaseUnused();
        GC.Collect();

        Assert.Same(inUse, ResourceStore.Load<AudioClip>("Audio/sfx-button-click"));
    }

    private AppRun Start() => AppRun.Empty(new AppRunOptions
    {
        DataFolder = folder,
        Devices = host => host with { AssetsFolder = Path.Combine(folder, "assets") },
    });
}
