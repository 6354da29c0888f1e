using Fossaro.Desktop;

namespace Fossaro.Tests;

public sealed class CappedFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");

    public void Dispose() => folder.Delete(recursive: true);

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
    public void ALineThatCannotBeWrittenIsReportedAndNotThrown()
    {
        using var file = new CappedFile(Path.Combine(folder.FullName, "gone", "log"), mostBytes: 100);

        Assert.False(file.Append("line"));
    }
}
