/*
 * Ties a quad's texture coordinates to a pixel rectangle that can be edited on the component. The
 * first update with a usable mesh and texture goes to Attach, which reads the rectangle from the
 * mesh. Later updates go to Cut, which writes the rectangle and the position offset back into the
 * mesh. In play mode nothing runs.
 */
namespace Fossaro;

/// <summary>
/// While a scene is edited, fits a quad to a region of its texture, given in pixels from the top left.
/// </summary>
public sealed partial class MeshMaker : Component
{
    private static readonly PerRun<Vector3[]> _defaultVertices =
        new(() => [new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)]);

    public Vector2 PixelTextureSize;
    public Vector2 PixelTexturePosition;
    public Vector3 SourceMeshPositionOffset;
    public bool FlipHorizontal;

    private Vector2 SourceTexturePosition;
    private Vector2 SourceTextureSize;
    private Material? mMaterial;

    /// <summary>The quad's corners before any offset: those of the mesh attached last.</summary>
    public static Vector3[] DEFAULT_MESH_VERTICES
    {
        get => _defaultVertices.Value;
        set => _defaultVertices.Value = value;
    }

    protected override void OnUpdate()
    {
        if (Run.Current.IsPlaying)
            return;

        var renderer = Owner.Get<MeshRenderer>();
        if (renderer is not { Mesh: { Uvs: { } uvs } mesh, SharedMaterial.MainTexture: { } texture })
            return;

        // The stored material doubles as the mark that the mesh is attached. Attach has to come
        // first, or Cut would overwrite the mesh with fields not yet read from it.
        if (mMaterial == null)
        {
            mMaterial = renderer.SharedMaterial;
            Attach(mesh, uvs, texture.Size);
        }
        else
        {
            Cut(mesh, texture.Size);
        }
    }

    private void Attach(Mesh mesh, Vector2[] uvs, Vector2 textureSize)
    {
        DEFAULT_MESH_VERTICES = [.. mesh.Positions];
        SourceMeshPositionOffset = Vector3.Zero;
        // Expects the UV order that Cut writes: left bottom, right bottom, left top, right top. V
        // runs upward and pixel rows downward, hence the subtractions from 1.
        SourceTexturePosition = new Vector2(uvs[0].X, 1 - uvs[2].Y);
        SourceTextureSize = new Vector2(uvs[1].X, 1 - uvs[0].Y) - SourceTexturePosition;
        PixelTexturePosition = SourceTexturePosition * textureSize;
        PixelTextureSize = SourceTextureSize * textureSize;
    }

    private void Cut(Mesh mesh, Vector2 textureSize)
    {
        // On a 200 by 100 texture, position (50, 20) and size (100, 40) give left 0.25, right
        // 0.75, top 0.8 and bottom 0.4.
        SourceTexturePosition = PixelTexturePosition / textureSize;
        SourceTextureSize = PixelTextureSize / textureSize;
        float left = SourceTexturePosition.X;
        float right = left + SourceTextureSize.X;
        if (FlipHorizontal)
            (left, right) = (right, left);

        float top = 1 - SourceTexturePosition.Y;
        float bottom = top - SourceTextureSize.Y;
        // In the default corners the left texture edge lies at +x, so the negated X moves the quad
        // toward the texture's right edge.
        var offset = SourceMeshPositionOffset.SetX(-SourceMeshPositionOffset.X);
        mesh.Uvs = [new(left, bottom), new(right, bottom), new(left, top), new(right, top)];
        // Starts from the stored corners rather than the current positions, so the offset does not
        // add up from update to update.
        mesh.Positions = [.. DEFAULT_MESH_VERTICES.Select(corner => corner + offset)];
        mesh.Apply();
        ResourceStore.ReleaseUnused();
    }
}
