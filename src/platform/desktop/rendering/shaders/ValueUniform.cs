using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>A uniform of one to four numbers.</summary>
/// <param name="Fallback">Its value when nobody sets it: the one it is declared with, or white for a colour.</param>
/// <param name="TiledPicture">The picture whose scale and offset it receives, if that is what it is for.</param>
internal sealed record ValueUniform(string Name, int Location, UniformType Type, Vector4 Fallback, string? TiledPicture)
{
    private const string TilingEnding = "_Tiling";

    /// <summary>Null for a uniform of another type.</summary>
    public static unsafe ValueUniform? Describe(GL gl, uint program, string name, UniformType type)
    {
        if (type is not (UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4))
            return null;

        int location = gl.GetUniformLocation(program, name);
        var declared = Vector4.Zero;
        gl.GetUniform(program, location, &declared.X);
        bool isUnsetColor = declared == Vector4.Zero && type != UniformType.Float && name.Contains("Color");
        string? picture = name.EndsWith(TilingEnding, StringComparison.Ordinal) ? name[..^TilingEnding.Length] : null;
        return new ValueUniform(name, location, type, isUnsetColor ? Vector4.One : declared, picture);
    }

    public void Set(GL gl, Vector4 value)
    {
        if (Type == UniformType.Float)
            gl.Uniform1(Location, value.X);
        else if (Type == UniformType.FloatVec2)
            gl.Uniform2(Location, value.X, value.Y);
        else if (Type == UniformType.FloatVec3)
            gl.Uniform3(Location, value.X, value.Y, value.Z);
        else
            gl.Uniform4(Location, value);
    }
}
