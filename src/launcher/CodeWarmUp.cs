using System.Reflection;
using System.Runtime.CompilerServices;
using Fossaro.Content;

namespace Fossaro.Launcher;

/// <summary>
/// Code is compiled when it first runs, which costs the first sound, model and screen up to a third of a second each.
/// This has it compiled beforehand, on a thread of its own, while the logo plays.
/// </summary>
internal static class CodeWarmUp
{
    private const string SampleSound = "Audio/sfx-button-click.ogg";
    private const string SampleModel = "Dinosaurs/NewToyTrexBaby.glb";

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(string assets) => new Thread(() => WarmUp(assets)) { IsBackground = true }.Start();

    private static void WarmUp(string assets)
    {
        ReadSample(Path.Combine(assets, SampleSound), file => _ = AudioClip.FromOgg(file).Samples);
        Compile(typeof(Run).Assembly);
        Compile(typeof(App).Assembly);
        Compile(typeof(FossaroApp).Assembly);
        ReadSample(Path.Combine(assets, SampleModel), file => Model.FromGlb(file, onDamage: () => { }));
    }

    /// <summary>Libraries are mostly generic code, which only running it will compile.</summary>
    private static void ReadSample(string path, Action<byte[]> read)
    {
        try
        {
            read(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            // The user is told when the app itself comes to need the file.
        }
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods.Where(method => !IsRecordBoilerplate(method)))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Deconstruct" or "GetHashCode" or "Equals";
}
