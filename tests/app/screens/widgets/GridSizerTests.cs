/*
 * Checks how the grid sizers choose a cell size and stretch one side of the grid to hold its
 * tiles. Each test builds the same grid through Grid, adds one sizer, steps the app so that it can
 * act, and compares the cells, the rectangle or the gaps. The expected numbers follow from the
 * screen's shape, the gaps and whether the inactive tile is counted.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>
/// The screen is 2:1. The grid is 320 square, with seven children of which one is inactive, and gaps of 10.
/// </summary>
public sealed class GridSizerTests
{
    private static readonly Vector2 Tablet = new(1024, 768);

    /// <summary>
    /// Holds factories rather than sizers, so that each case adds a fresh component to its own
    /// grid.
    /// </summary>
    private static readonly Dictionary<string, Func<GridSizer>> Sizers = new()
    {
        ["pages"] = () => new GridLayoutFitToScreen(),
        ["height"] = () => new GridLayoutHeightChanger
        {
            baseCellSize = new(80),
            changeRatioBasedOnScreenResolution = true,
        },
        ["ratio"] = () => new GridLayoutRatioChanger
        {
            baseCellSize = new(40),
            baseSpacing = new(4),
            baseResolution = Tablet,
            isVertical = false,
        },
        ["flat"] = () => new GridLayoutRatioChanger
        {
            baseCellSize = new(40),
            baseResolution = Tablet,
            changeRatioBasedOnScreenResolution = true,
        },
        ["no base"] = () => new GridLayoutRatioChanger(),
        ["active"] = () => new SizeRatioChanger(),
    };

    /// <summary>
    /// The stretched side is the tile count times cell plus gap. The inactive tile counts in
    /// "pages", 7 x (768 + 10) = 5446, but not in "active", 6 x (100 + 10) = 660. For "ratio", 2:1
    /// over the base 4:3 is 1.5, so cells of 40 and gaps of 4 become 60 and 6, and 7 x 66 = 462.
    /// With no base size the cells and the rectangle stay as they were.
    /// </summary>
    [Theory]
    [InlineData("pages", 1536, 768, 320, 5446)]
    [InlineData("height", 80, 40, 320, 350)]
    [InlineData("ratio", 60, 60, 462, 320)]
    [InlineData("flat", 60, 30, 320, 210)]
    [InlineData("no base", 100, 100, 320, 320)]
    [InlineData("active", 100, 100, 320, 660)]
    public void ASizerSetsTheCellsAndOneSide(
        string kind, float cellWidth, float cellHeight, float width, float height)
    {
        using var app = AppRun.Empty().Resize(2000, 1000);
        var grid = Grid(new Vector2(1));
        var sizer = grid.Owner.Add(Sizers[kind]());
        (sizer.gridLayout, sizer.sizedRect) = (grid, grid.Rect);

        app.Step(2);

        Near.Equal(new Vector2(cellWidth, cellHeight), grid.CellSize);
        Near.Equal(new Vector2(width, height), grid.Rect.Size);
    }

    /// <summary>
    /// Three cells and two gaps of 10 share 320, so a cell is 100 along the line. A tile twice as
    /// wide as high then gets 50 across it, and three lines take 3 x 50 + 20 = 170. A tile width of
    /// 0 gives no shape, and the cell is square.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 2, 100, 50, 320, 170)]
    [InlineData(Axis.Vertical, 2, 200, 100, 620, 320)]
    [InlineData(Axis.Horizontal, 0, 100, 100, 320, 320)]
    public void TheScalerFillsEachLineInTheShapeOfTheTiles(
        Axis axis, float tileWidth, float cellWidth, float cellHeight, float width, float height)
    {
        using var app = AppRun.Empty();
        var grid = Grid(new Vector2(tileWidth, 1));
        grid.StartAxis = axis;
        grid.Owner.Add<GridLayoutScaler>();

        app.Step(2);

        Near.Equal(new Vector2(cellWidth, cellHeight), grid.CellSize);
        Near.Equal(new Vector2(width, height), grid.Rect.Size);
    }

    [Fact]
    public void TheScalersGapsFollowTheScreenAtFirstAndTheRectangleAfterwards()
    {
        using var app = AppRun.Empty().Resize(2000, 1000);
        var grid = Grid(new Vector2(1));
        grid.Owner.Add(new GridLayoutScaler { doInitialSpacing = true });

        app.Step();
        grid.Rect.Width *= 3;
        app.Step(2);

        // The first step divides the gap of 10 by 1.5. Tripling the rectangle's width then triples
        // that, to 20.
        Near.Equal(new Vector2(10 / 1.5f * 3), grid.Spacing);
    }

    private static GridLayout Grid(Vector2 tileShape)
    {
        var grid = new GridLayout { Spacing = new Vector2(10), ConstraintCount = 3 };
        // The sequence is lazy and makes new tiles whenever it is enumerated, so it is used just
        // once.
        var tiles = Enumerable.Range(0, 7)
            .Select(_ => new SceneObject("Tile", new UiRect()).With(new LayoutElement { PreferredSize = tileShape }));
        new SceneObject("Grid", new UiRect { SizeDelta = new Vector2(320) }).With(grid).Containing(tiles).Spawn();
        grid.Transform.Children[^1].Owner.SetActive(false);
        return grid;
    }
}
