using System.Runtime.Versioning;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>
/// A folder swapped for another at its path, in one step and over and over, takes no file: every change is made
/// through the folder that was opened, and a change that finds the path leading elsewhere is refused whole, as is
/// every change after it.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SwappedFolderTests : IDisposable
{
    private const int Swaps = 10_000;
    private const int AtWorkingFolder = -100;
    private const uint Exchange = 2;

    private readonly string parent = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Fact]
    public async Task NothingLandsInTheFolderSwappedIn()
    {
        string data = Path.Combine(parent, "data"), other = Directory.CreateDirectory(Path.Combine(parent, "other")).FullName;
        UserFolders.Prepare(data);
        using var held = AppFolders.Open(data);
        var files = new DiskFiles(held);
        string photos = Path.Combine(data, PhotoFileIO.SavedPhotos);
        files.CreateFolder(photos);
        var heldIdentity = files.Identify(data);

        int written = 0, refused = 0, writtenAfterRefusal = 0;
        void Change(int photo)
        {
            try
            {
                files.WriteWhole(Path.Combine(photos, $"Photo_{photo}.png"), [1, 2, 3]);
                files.WriteWhole(Path.Combine(data, "preferences.json"), [4]);
                files.Delete(Path.Combine(photos, $"Photo_{photo - 1}.png"));
                written++;
                writtenAfterRefusal += refused > 0 ? 1 : 0;
            }
            catch (IOException)
            {
                refused++;
            }
        }

        Change(0);
        var swapping = Task.Run(() => Swap(data, other), TestContext.Current.CancellationToken);
        for (int photo = 1; !swapping.IsCompleted; photo++)
            Change(photo);

        Assert.Equal(Swaps, await swapping);
        Assert.Equal(heldIdentity, files.Identify(data));
        Assert.Empty(Directory.GetFileSystemEntries(other, "*", SearchOption.AllDirectories));
        Assert.DoesNotContain(Directory.GetFiles(data, "*", SearchOption.AllDirectories), IsPartial);
        Assert.True(written > 0 && refused > 0, $"{written} written and {refused} refused while the folders swapped.");

        // Once the folder was seen gone, it stays gone for the run, though it is back where it was.
        Assert.Equal(0, writtenAfterRefusal);
        Assert.Throws<DataFolderGoneException>(() => files.WriteWhole(Path.Combine(data, "preferences.json"), [5]));
    }

    private static bool IsPartial(string path) => path.EndsWith(FileSystem.PartialEnding, StringComparison.Ordinal);

    /// <returns>How many swaps were made; an even number leaves each folder where it began.</returns>
    private static int Swap(string one, string another)
    {
        int swaps = 0;
        for (; swaps < Swaps; swaps++)
            SystemCall.RenameAt(AtWorkingFolder, one, AtWorkingFolder, another, Exchange, one);
        return swaps;
    }
}
