using System.Diagnostics;
using System.Runtime.Versioning;
using Fossaro.Desktop;

namespace Fossaro.Tests;

public sealed class CappedFileTests : IDisposable
{
    private const long SmallDiskBytes = 256 * 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private bool isMounted;

    public void Dispose()
    {
        if (isMounted)
            AppFolders.Run("umount", "-l", folder.FullName);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheNewestLinesAreKeptWithinTheCapAcrossRuns()
    {
        string path = Path.Combine(folder.FullName, "log");
        for (int run = 0; run < 10; run++)
        {
            using var file = new CappedFile(path, mostBytes: 100);
            file.Append(new string('é', 5000));
            for (int line = 0; line < 20; line++)
                Assert.True(file.Append($"{run} ", $"line {line}"));
        }

        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 100));
        string[] kept = [.. File.ReadLines(path + CappedFile.OldEnding), .. File.ReadLines(path)];
        Assert.Equal(Enumerable.Range(20 - kept.Length, kept.Length).Select(line => $"9 line {line}"), kept);
    }

    [Fact]
    public void TwoWritersOfOneFileLoseNoLine()
    {
        string path = Path.Combine(folder.FullName, "log");
        using var first = new CappedFile(path, mostBytes: 1024 * 1024);
        using var second = new CappedFile(path, mostBytes: 1024 * 1024);

        Parallel.For(0, 2000, line => Assert.True((line % 2 == 0 ? first : second).Append($"line {line}")));

        var written = Enumerable.Range(0, 2000).Select(line => $"line {line}");
        Assert.Equal(written.Order(StringComparer.Ordinal), File.ReadLines(path).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A pipe that nobody reads would hold the app up for good, a link leads out of the folder, and a hard link
    /// is a file of the user's under a second name: each is set aside, and the lines go to a new file.
    /// </summary>
    [Theory]
    [InlineData("a link")]
    [InlineData("a hard link")]
    [InlineData("a pipe")]
    public void WhatStandsAtTheNameIsSetAsideAndNeverAddedTo(string kind)
    {
        string path = Path.Combine(folder.FullName, "log"), letter = Path.Combine(folder.FullName, "letter.txt");
        File.WriteAllText(letter, "Dear grandma");
        string target = Path.Combine(folder.FullName, "elsewhere");
        using (var making = kind switch
        {
            "a link" => Process.Start("ln", ["-s", target, path]),
            "a hard link" => Process.Start("ln", [letter, path]),
            _ => Process.Start("mkfifo", [path]),
        })
            making.WaitForExit();

        using (var file = new CappedFile(path, mostBytes: 100))
            Assert.True(file.Append("line"), kind);

        Assert.Equal(["line"], File.ReadAllLines(path));
        Assert.True(Path.Exists(path + CappedFile.OldEnding));
        Assert.False(File.Exists(target));
        Assert.Equal("Dear grandma", File.ReadAllText(letter));
    }

    [Fact]
    public void ALineThatCannotBeWrittenIsReportedAndNotThrown()
    {
        using var file = new CappedFile(Path.Combine(folder.FullName, "gone", "log"), mostBytes: 100);
        Assert.False(file.Append("line"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheFileIsItsOwnersOnly()
    {
        string path = Path.Combine(folder.FullName, "log");
        using var file = new CappedFile(path, mostBytes: 10);

        file.Append("one line");
        file.Append("and more");

        Assert.All([path, path + CappedFile.OldEnding], made => Assert.Equal(FileModes.OwnerOnly, File.GetUnixFileMode(made)));
    }

    /// <summary>
    /// On a small disk, a log with a cap of a megabyte keeps to a sixteenth of the disk, and its old copy to as much,
    /// so the photos always have the rest back. A line that the disk refuses is dropped whole, and the lines after
    /// the photos have given back their room are whole as well.
    /// </summary>
    [Fact]
    public void OnASmallDiskTheRecordGivesWayToPhotos()
    {
        OnASmallDisk();
        string path = Path.Combine(folder.FullName, "log"), photo = Path.Combine(folder.FullName, "photo");
        using var file = new CappedFile(path, mostBytes: 1024 * 1024);
        string line = new('x', 999);
        for (int written = 0; written < 1000; written++)
            Assert.True(file.Append(line));
        Assert.All(folder.GetFiles(), made => Assert.InRange(made.Length, 1, SmallDiskBytes / 16));

        FillTheDisk(photo);
        Assert.False(file.Append(line));
        File.Delete(photo);
        Assert.True(file.Append(line));

        Assert.All(File.ReadLines(path), kept => Assert.Equal(line, kept));
    }

    private void OnASmallDisk()
    {
        isMounted = AppFolders.Run(
            "mount", "-t", "tmpfs", "-o", $"size={SmallDiskBytes / 1024}k", "fossaro-test", folder.FullName);
        if (!isMounted)
            Assert.Skip("Only root may mount a file system here.");
    }

    private static void FillTheDisk(string path)
    {
        using var filler = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        Assert.Throws<IOException>(() => WriteUntilRefused(filler));
    }

    private static void WriteUntilRefused(FileStream file)
    {
        var block = new byte[512];
        for (int written = 0; written < SmallDiskBytes; written += block.Length)
            file.Write(block);
    }
}
