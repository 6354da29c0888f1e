/*
 * Turns shader files into GL programs on first use and keeps one result per name and feature mix.
 * Use looks in the cache and calls Build on a miss; Build may call Use again for a simpler mix.
 * Failures are collected as texts, and LogNewErrors passes them on later.
 */
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>Compiles the files of the shader folder as they are needed.</summary>
internal sealed class ShaderLibrary(GL gl, string folder) : IDisposable
{
    private const string Ending = ".glsl";
    private const string Common = "Include/Common";

    /// <summary>
    /// A null value marks a failed build, so it is not tried again. Two keys may hold the same
    /// program.
    /// </summary>
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram?> programs = [];
    private readonly HashSet<string> broken = [];
    private readonly List<string> errors = [];
    private int errorsLogged;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>The shaders that content has added to the general ones.</summary>
    public IEnumerable<string> ContentShaders =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Ending) : [])
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Except([Shaders.Lit, Shaders.Unlit, Shaders.Outline, Shaders.ShadowCatcher]);

    /// <summary>Makes a shader the one that draws. Null when its file is missing or broken.</summary>
    public ShaderProgram? Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Build(name, features);
        // After a null, whichever program was in use before stays in use.
        program?.Use();
        return program;
    }

    /// <summary>Apart from compiling, which may happen before there is a log.</summary>
    public void LogNewErrors()
    {
        // Without this return, the broken names would be reported on each call.
        if (errorsLogged == errors.Count)
            return;

        while (errorsLogged < errors.Count)
            Log.Error(errors[errorsLogged++]);
        foreach (string name in broken)
            ResourceStore.ReportDamaged($"Shaders/{name}");
    }

    public void Dispose()
    {
        foreach (var program in programs.Values.Distinct())
            program?.Dispose();
    }

    private static string NameOf(ShaderFeatures feature) => feature.ToString().ToUpperInvariant();

    /// <summary>
    /// None drops out because its bits are 0; a value of 3 gives the lines for SKINNED and
    /// TEXTURED.
    /// </summary>
    private static string Definitions(ShaderFeatures features) =>
        string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {NameOf(feature)}\n"));

    private ShaderProgram? Build(string name, ShaderFeatures features)
    {
        try
        {
            string source = Read(name);
            // A source that never mentions TEXTURED shares the program built without it: 3 becomes
            // 1. The cleared flag ends the recursion.
            if (features.HasFlag(ShaderFeatures.Textured) && !source.Contains(NameOf(ShaderFeatures.Textured)))
                return Use(name, features & ~ShaderFeatures.Textured);
            // Line numbers restart here, so complaints point into the shader's own file.
            return new ShaderProgram(gl, $"{Definitions(features)}{Read(Common)}\n#line 1\n{source}");
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            // Several mixes of one shader can fail, but only the first adds an error.
            if (broken.Add(name))
                errors.Add($"The shader '{name}' cannot be used: {exception.Message.Trim()}");
            return null;
        }
    }

    private string Read(string name) => File.ReadAllText(Path.Combine(folder, name + Ending));
}
