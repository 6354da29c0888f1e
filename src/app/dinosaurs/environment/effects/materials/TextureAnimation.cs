/*
 * Steps a frame number round the sheet and turns it into a texture offset. The material's own
 * offset and scale, read at the start, give the first tile's place and the size of each step.
 */
namespace Fossaro;

/// <summary>Plays a sheet of pictures, row by row from the tile that its material shows at first.</summary>
public sealed class TextureAnimation : Component
{
    public int SpriteCols = 1;
    public int SpriteRows = 1;

    /// <summary>In pictures per second.</summary>
    public float FrameSpeed = 12;

    private Material? _material;
    private Rect _firstTile;
    private EffectTimer _timer;
    private int _frame;

    protected override void OnStart()
    {
        const string Sheet = Material.MainTextureProperty;
        _material = Owner.Get<Renderer>()?.Material;
        if (_material != null)
            _firstTile = new Rect(_material.GetTextureOffset(Sheet), _material.GetTextureScale(Sheet));
        // These floors keep the divisions by FrameSpeed and SpriteCols, and the remainder by the
        // number of tiles, away from zero.
        FrameSpeed = MathF.Max(1, FrameSpeed);
        SpriteCols = Math.Max(1, SpriteCols);
        SpriteRows = Math.Max(1, SpriteRows);
    }

    protected override void OnUpdate()
    {
        if (_timer.Tick(1 / FrameSpeed))
            _frame = (_frame + 1) % (SpriteCols * SpriteRows);

        // With 4 columns, frame 5 is row 1, column 1: one tile to the right and one down, as rows
        // count against the y axis.
        var (row, column) = Math.DivRem(_frame, SpriteCols);
        var offset = _firstTile.Min + _firstTile.Size * new Vector2(column, -row);
        _material?.SetTextureOffset(Material.MainTextureProperty, offset);
    }
}
