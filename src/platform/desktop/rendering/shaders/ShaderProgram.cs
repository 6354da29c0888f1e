using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>A compiled shader. Its setters act on the program in use, and ignore names that it does not have.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public ShaderProgram(GL gl, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string complaints = Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}")
            + Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
        {
            complaints += gl.GetProgramInfoLog(handle);
            Dispose();
            throw new InvalidDataException(complaints);
        }

        Use();
        for (uint index = 0; index < gl.GetProgram(handle, GLEnum.ActiveUniforms); index++)
            Register(gl.GetActiveUniform(handle, index, out _, out var type), type);
    }

    /// <summary>The numbers, vectors and colours that materials may set.</summary>
    public List<ValueUniform> Values { get; } = [];

    /// <summary>The pictures that materials may set; each one's place in the list is its texture unit.</summary>
    public List<string> Pictures { get; } = [];

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value);

    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(LocationOf(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int LocationOf(string name) => locations.TryGetValue(name, out int location) ? location : -1;

    /// <summary>Returns what the compiler has to say.</summary>
    private string Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        string complaints = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return complaints;
    }

    private void Register(string name, UniformType type)
    {
        int location = gl.GetUniformLocation(handle, name);
        locations[name.Replace("[0]", "")] = location;
        if (TextureUnits.Reserved(name) is { } unit)
        {
            gl.Uniform1(location, unit);
        }
        else if (type == UniformType.Sampler2D)
        {
            gl.Uniform1(location, Pictures.Count);
            Pictures.Add(name);
        }
        else if (!name.EndsWith(']') && ValueUniform.Describe(gl, handle, name, type) is { } value)
        {
            Values.Add(value);
        }
    }
}
