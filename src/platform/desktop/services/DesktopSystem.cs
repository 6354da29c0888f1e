using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

public sealed class DesktopSystem(Device device, bool devKeysEnabled) : ISystem
{
    /// <summary>In the order in which programs on the desktop consult them.</summary>
    private static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public Device Device => device;

    public string Description => RuntimeInformation.OSDescription;

    public string Language { get; } = LanguageOf(Environment.GetEnvironmentVariable);

    public DateTime Now => DateTime.Now;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool DevKeysEnabled => devKeysEnabled;

    /// <summary>The language of a locale such as "fr_CA.UTF-8"; English when none is set.</summary>
    public static string LanguageOf(Func<string, string?> environment)
    {
        string locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        string code = string.Concat(locale.TakeWhile(char.IsAsciiLetter)).ToLowerInvariant();
        return code.Length is 2 or 3 ? code : "en";
    }

    /// <summary>In the background, so that frames go on meanwhile.</summary>
    public void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Task.Run(NativeHeap.Trim);
    }
}
