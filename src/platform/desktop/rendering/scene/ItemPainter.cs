namespace Fossaro.Desktop;

/// <summary>Draws one mesh with its material, into whatever is bound.</summary>
internal sealed class ItemPainter(Gpu gpu, GpuStore store, ShaderLibrary shaders, Drawings drawings)
{
    /// <summary>A bone's matrix goes to the shader as three rows, since the fourth never changes.</summary>
    private const int RowsPerBone = 3;

    private readonly Vector4[] boneRows = new Vector4[SkinBounds.MostBones * RowsPerBone];
    private readonly Mesh cover = Shapes.Quad();
    private readonly Texture white = Texture.Painted(1, 1, static _ => Color.White);

    public SceneValues Values { get; } = new();

    /// <summary>Starts on the item's picture if that is still to be made, so that painting waits less.</summary>
    public GpuTexture Prepare(in DrawItem item) => CopyOf(PictureOf(Material.MainTextureProperty, item));

    public void Paint(in DrawItem item)
    {
        var material = item.Material;
        if (item.Mesh.IsDestroyed || item.Texture is { IsDestroyed: true })
            return;

        var mesh = store.Of(item.Mesh);
        bool isSkinned = item.Bones is { Length: > 0 } && mesh.Skin != null;
        var features = isSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None;
        if (PictureOf(Material.MainTextureProperty, item) != white)
            features |= ShaderFeatures.Textured;
        if (shaders.Use(material.Shader, features) is not { } program)
            return;

        SetValues(program, item);
        if (isSkinned)
            SetBones(program, item.Bones);
        gpu.SetBlend(material.Blend);
        gpu.SetDepth(material.TestsDepth, writes: material.Blend == Blend.Opaque);
        gpu.SetCull(material.Cull, isMirrored: (isSkinned ? item.Bones![0] : item.ToWorld).GetDeterminant() < 0);
        mesh.Draw();
    }

    /// <summary>Replaces the viewport's pixels by those of one of the renderer's own shaders.</summary>
    /// <param name="setting">Reaches the shader as "_Setting".</param>
    public void Cover(string shader, Vector4 setting)
    {
        if (shaders.Use(shader) is not { } program)
            return;
        program.Set("_Setting", setting);
        gpu.SetFlat();
        store.Of(cover).Draw();
    }

    private Texture PictureOf(string name, in DrawItem item)
    {
        var picture = (name == Material.MainTextureProperty ? item.Texture : null)
            ?? Values.PictureOf(name, item.Material);
        return picture.Exists() ? picture : white;
    }

    private void SetValues(ShaderProgram program, in DrawItem item)
    {
        Values.Set("_Painted", item.Mesh.Paint == null ? 0 : 1);
        program.Set("_ToWorld", item.ToWorld);
        program.Set("_ViewProjection", Values.ViewProjection);
        program.Set("_ToShadow", Values.ToShadow);
        foreach (var uniform in program.Values)
            uniform.Set(gpu.Gl, Values.ValueOf(uniform, item.Material));

        for (int unit = 0; unit < program.Pictures.Count; unit++)
            Bind(PictureOf(program.Pictures[unit], item), unit);
    }

    /// <summary>Vector art is drawn as the interface would show it.</summary>
    private GpuTexture CopyOf(Texture picture) => Drawings.IsVector(picture)
        ? drawings.OfArt(picture, MathF.Max(1, Values.ScreenSize.Y / UiCanvas.ReferenceHeight))
        : store.Of(picture);

    private void Bind(Texture picture, int unit)
    {
        // Art as high as the interface is a background. A picture that keeps changing is a camera's, and not worth
        // new mipmaps in every frame.
        bool shrinks = Drawings.IsVector(picture) ? picture.Height < UiCanvas.ReferenceHeight : picture.Version <= 1;
        CopyOf(picture).Bind(unit, shrinks, picture.Repeats);
    }

    private void SetBones(ShaderProgram program, ReadOnlySpan<Matrix4x4> bones)
    {
        int count = Math.Min(bones.Length, SkinBounds.MostBones);
        for (int bone = 0; bone < count; bone++)
        {
            var rows = Matrix4x4.Transpose(bones[bone]);
            for (int row = 0; row < RowsPerBone; row++)
                boneRows[bone * RowsPerBone + row] = rows[row];
        }

        program.Set("_Bones", boneRows.AsSpan(0, count * RowsPerBone));
    }
}
