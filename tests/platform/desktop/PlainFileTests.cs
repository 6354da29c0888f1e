/*
 * Runs DiskFiles against real entries in a temporary folder: pipes, links, a folder and an
 * oversized file for reading, and similar obstacles at the name where a write puts its partial
 * copy. Work that could block for ever runs as a task raced against a ten-second delay, so that a
 * hang fails the test and does not stall the run. Pipes and hard links come from the mkfifo and ln
 * commands, so these tests need a Unix system.
 */
using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>The disk reads the user's files only when they are plain files of a sensible size.</summary>
public sealed class PlainFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own, which
    /// Dispose removes.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private readonly DiskFiles disk = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a folder")]
    [InlineData("a sparse file past the cap")]
    [InlineData("a dangling link")]
    public async Task WhatIsNotAPlainFileOfASensibleSizeIsRefusedAtOnce(string kind)
    {
        string path = Path.Combine(folder.FullName, "Photo.png");
        switch (kind)
        {
            case "a pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a sparse file past the cap":
                // One byte past the limit; setting the length alone writes no contents.
                using (var file = File.Create(path))
                    file.SetLength(FileSystem.MostBytesRead + 1);
                break;
            default:
                File.CreateSymbolicLink(path, Path.Combine(folder.FullName, "gone"));
                break;
        }

        // Were the pipe opened, the read would wait for a writer for ever; the test must not.
        var cancel = TestContext.Current.CancellationToken;
        var reading = Task.Run(() => disk.Read(path), cancel);
        var bound = Task.Delay(TimeSpan.FromSeconds(10), cancel);
        Assert.True(await Task.WhenAny(reading, bound) == reading, $"Reading {kind} hangs.");
        // The await inside rethrows what the task threw; a read that succeeded would fail here.
        var refusal = await Assert.ThrowsAnyAsync<IOException>(() => reading);
        Assert.True(refusal.IsFileError());
    }

    [Fact]
    public void APlainFileIsReadWholeAlsoThroughALink()
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), link = path + ".link";
        // The cast keeps the low eight bits, so the values run from 0 to 255 and begin again:
        // index 256 gives 0.
        byte[] contents = [.. Enumerable.Range(0, 100_000).Select(index => (byte)index)];
        File.WriteAllBytes(path, contents);
        File.CreateSymbolicLink(link, path);

        Assert.Equal(contents, disk.Read(path));
        Assert.Equal(contents, disk.Read(link));
    }

    /// <summary>What stands at the partial copy's name is only a name: it is removed, and a new file is made.</summary>
    [Theory]
    [InlineData("a link to the user's file")]
    [InlineData("a hard link to the user's file")]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/null")]
    public async Task AFileIsWrittenWholeOverWhateverStandsInThePlaceOfItsPartialCopy(string kind)
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), partial = path + FileSystem.PartialEnding;
        string users = Path.Combine(folder.FullName, "letter.txt");
        File.WriteAllText(users, "Dear grandma");
        if (kind == "a pipe")
            Process.Start("mkfifo", [partial]).WaitForExit();
        else if (kind == "a hard link to the user's file")
            Process.Start("ln", [users, partial]).WaitForExit();
        else
            File.CreateSymbolicLink(partial, kind == "a link to /dev/null" ? "/dev/null" : users);

        // Were the pipe opened, the write would wait for a reader for ever; the test must not.
        var cancel = TestContext.Current.CancellationToken;
        var writing = Task.Run(() => disk.WriteWhole(path, [1, 2, 3]), cancel);
        var bound = Task.Delay(TimeSpan.FromSeconds(10), cancel);
        Assert.True(await Task.WhenAny(writing, bound) == writing, $"Writing beside {kind} hangs.");
        // WhenAny does not throw for a failed task, so this await is what brings out the write's
        // own exception.
        await writing;

        Assert.Equal("Dear grandma", File.ReadAllText(users));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        // Had the hard link been renamed into place, both names would stand for one file and share
        // its identity.
        Assert.NotEqual(disk.Identify(users), disk.Identify(path));
        Assert.False(Path.Exists(partial));
    }
}
