/*
 * Lays nine meshes out anew in every late update, so that a change to the bounding rectangle shows
 * without a further call. The sizes of two edge meshes are measured once at the start, those of
 * two corners in every frame. The corners' sizes set the smallest rectangle allowed, and what lies
 * beyond it is covered by scaling the edges and the centre.
 */
namespace Fossaro;

/// <summary>A frame of nine meshes, each with its origin at its bottom left. The corners keep their size.</summary>
public sealed class Scale9Grid : Component
{
    public SceneObject TL = null!, T = null!, TR = null!;
    public SceneObject L = null!, C = null!, R = null!;
    public SceneObject BL = null!, B = null!, BR = null!;

    /// <summary>In the object's own space. It is enlarged when the corners would not fit.</summary>
    public Rect boundingRect = Rect.Unit;

    /// <summary>
    /// Unscaled mesh sizes, by which LayOut divides. They stay 0 when the piece has no mesh, and
    /// then nothing is laid out.
    /// </summary>
    private float lHeight;
    private float bWidth;

    public float minWidth { get; private set; }
    public float minHeight { get; private set; }

    protected override void OnStart() => (lHeight, bWidth) = (MeshSize(L).Y, MeshSize(B).X);

    protected override void OnLateUpdate()
    {
        var bottomLeft = MeshSize(BL);
        var topRight = MeshSize(TR);
        (minWidth, minHeight) = (bottomLeft.X + topRight.X, bottomLeft.Y + topRight.Y);
        // Growing to the minimum first keeps the stretch factors in LayOut from becoming negative.
        boundingRect.Width = MathF.Max(boundingRect.Width, minWidth);
        boundingRect.Height = MathF.Max(boundingRect.Height, minHeight);
        if (bWidth > 0 && lHeight > 0)
            LayOut(bottomLeft, topRight);
    }

    private static Vector2 MeshSize(SceneObject piece) => piece.Get<MeshRenderer>()?.Mesh?.Bounds.Size.XY() ?? default;

    private static void Place(SceneObject piece, float x, float y) =>
        piece.Transform.LocalPosition = new Vector3(x, y, 0);

    private static void Stretch(SceneObject piece, float x, float y) =>
        piece.Transform.LocalScale = new Vector3(x, y, 1);

    private void LayOut(Vector2 bottomLeft, Vector2 topRight)
    {
        var near = boundingRect.Min;
        var middle = near + bottomLeft;
        var far = boundingRect.Max - bottomLeft;
        Place(BL, near.X, near.Y);
        Place(B, middle.X, near.Y);
        Place(BR, far.X, near.Y);
        Place(L, near.X, middle.Y);
        Place(C, middle.X, middle.Y);
        Place(R, far.X, middle.Y);
        Place(TL, near.X, far.Y);
        Place(T, middle.X, far.Y);
        Place(TR, boundingRect.Max.X - topRight.X, boundingRect.Max.Y - topRight.Y);

        // The factor is the free length over the mesh's own: width 10, minWidth 4 and bWidth 2
        // give 3, so a mesh 2 wide covers 6. At the minimum width it is 0.
        float across = (boundingRect.Width - minWidth) / bWidth;
        float up = (boundingRect.Height - minHeight) / lHeight;
        Stretch(B, across, 1);
        Stretch(T, across, 1);
        Stretch(L, 1, up);
        Stretch(R, 1, up);
        Stretch(C, across, up);
    }
}
