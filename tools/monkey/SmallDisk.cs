using System.Diagnostics;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// A real disk of a given size for the monkey's data folders: a memory disk (tmpfs) mounted on a new folder, which
/// fills as the app writes and frees as it deletes, and refuses a write with "no space" as a full disk does.
/// Mounting takes root. Anyone else gets it in a namespace of their own, where they are root, by starting the tool
/// again under <c>unshare</c>; the disk then goes with that namespace.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    /// <summary>Set in the tool that was started again in a namespace of its own, so that it does not do so twice.</summary>
    private const string InNamespace = "FOSSARO_MONKEY_IN_NAMESPACE";

    private SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    public static bool CanMount => Tmds.Linux.LibC.geteuid() == 0;

    /// <exception cref="IOException">The disk could not be mounted.</exception>
    public static SmallDisk Mount(int kilobytes)
    {
        string folder = Directory.CreateTempSubdirectory("fossaro-disk-").FullName;
        string options = $"size={kilobytes}k,mode=0700";
        if (!Succeeds("mount", out string error, "-t", "tmpfs", "-o", options, "fossaro-monkey", folder))
        {
            Directory.Delete(folder);
            throw new IOException($"Could not mount a disk of {kilobytes} KB on {folder}: {error}");
        }

        return new SmallDisk(folder);
    }

    /// <summary>
    /// Runs this tool again, with the same arguments, as root in user and mount namespaces of its own.
    /// </summary>
    /// <returns>Its exit code, or null when this machine gives no such namespace, with the reason.</returns>
    public static int? RunAgainInNamespace(out string refusal)
    {
        refusal = "";
        string[] namespaces = ["--user", "--map-root-user", "--mount"];
        if (Environment.GetEnvironmentVariable(InNamespace) != null)
        {
            refusal = "it is not root even in a namespace of its own";
            return null;
        }

        if (!Succeeds("unshare", out string error, [.. namespaces, "true"]))
        {
            refusal = $"unshare {string.Join(' ', namespaces)} was refused: {error}";
            return null;
        }

        var again = new ProcessStartInfo("unshare", [.. namespaces, "--", Environment.ProcessPath!,
            .. Environment.GetCommandLineArgs()]);
        again.Environment[InNamespace] = "1";
        using var process = Process.Start(again)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Lazily, since the runs' held folders may stay open until the tool ends.</summary>
    public void Dispose()
    {
        if (Succeeds("umount", out string error, "--lazy", Folder))
            Directory.Delete(Folder);
        else
            Console.Error.WriteLine($"The disk at {Folder} could not be unmounted: {error}");
    }

    private static bool Succeeds(string program, out string error, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            error = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            error = $"{program}: {exception.Message}";
            return false;
        }
    }
}
