/*
 * Models shelving and drawers and fills them with books, bins and toys. Cubbies and Bookcase get
 * their shelving from Carcass, which draws it and returns a function; calling that with a column
 * and a row gives a frame on the cell's floor, where the contents are placed. The contents are not
 * scaled to the case, so a change of its size must be checked against them.
 */
using static Fossaro.Tools.Bake.Room.Materials;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Shelves and drawers, and what is kept on them.</summary>
public static class Storage
{
    private const float Board = 0.025f;

    public static void Cubbies(Scenery at, Vector3 size)
    {
        var cell = Carcass(at, size, columns: 4, rows: 2, Wood(Birch));
        Bin(cell(0, 0), Wicker);
        Books.Row(cell(1, 0), width: 0.33f, seed: 1);
        Bin(cell(2, 0), Starry(Denim, Cream));
        Bin(cell(3, 0), Wicker);
        Books.Row(cell(0, 1), width: 0.3f, seed: 2);
        Bin(cell(1, 1), Striped(Cream, Clay));
        Toys.Rings(cell(2, 1).At(0, 0, -0.05f));
        Books.Row(cell(3, 1), width: 0.33f, seed: 3);

        var top = at.At(0, size.Y, 0);
        Toys.Bear(top.At(0.55f, 0, 0).Turned(12), Walnut);
        Toys.House(top.At(-0.5f, 0, 0), Blush);
        Toys.House(top.At(-0.26f, 0, 0).Scaled(0.75f), Chalk);
        Books.Pile(top.At(0.1f, 0, 0), count: 3);
    }

    public static void Bookcase(Scenery at, Vector3 size)
    {
        var cell = Carcass(at, size, columns: 2, rows: 4, Chalk);
        Bin(cell(0, 0), Wicker);
        Bin(cell(1, 0), Spotted(Sage, Cream));
        Books.Row(cell(0, 1), width: 0.48f, seed: 4);
        Books.Pile(cell(1, 1), count: 5);
        Toys.Blocks(cell(0, 2).Scaled(0.7f));
        Books.Row(cell(1, 2), width: 0.46f, seed: 5);
        Books.Row(cell(0, 3), width: 0.42f, seed: 6);
        Toys.House(cell(1, 3), Mustard);
        Decor.Plant(at.At(0.25f, size.Y, 0).Scaled(0.4f));
    }

    public static void Dresser(Scenery at, Vector3 size)
    {
        const float Margin = 0.03f;
        at.Box(size, Wood(Birch));
        // Three drawers, as many as the colours below, share the height. The top one ends at 0.07
        // + 3 * (drawer.Y + 0.02) - 0.02 = size.Y - 0.03, which leaves Margin above it.
        var drawer = new Vector3(size.X - 2 * Margin, (size.Y - 0.08f) / 3 - 0.02f, 0.006f);
        foreach (var (row, colour) in new[] { Denim, Mist, Chalk }.Index())
        {
            var front = at.At(0, 0.07f + row * (drawer.Y + 0.02f), -size.Z / 2);
            front.Box(drawer, colour);
            front.At(-0.3f, drawer.Y / 2, -0.018f).Ball(0.02f, Oak);
            front.At(0.3f, drawer.Y / 2, -0.018f).Ball(0.02f, Oak);
        }
        Decor.Lamp(at.At(0.38f, size.Y, 0));
        Books.Pile(at.At(-0.3f, size.Y, 0), count: 4);
    }

    public static void WallShelf(Scenery at)
    {
        at.At(0, -Board, -0.1f).Box(new(0.9f, Board, 0.2f), Wood(Birch));
        Books.Row(at.At(-0.25f, 0, -0.085f).Scaled(0.8f), width: 0.35f, seed: 7);
        Toys.House(at.At(0.08f, 0, -0.1f).Scaled(0.7f), Mist);
        Toys.House(at.At(0.28f, 0, -0.1f).Scaled(0.9f), Chalk);
    }

    /// <summary>Builds open shelving, and returns the way to the floor of each cell, by column and row.</summary>
    private static Func<int, int, Scenery> Carcass(Scenery at, Vector3 size, int columns, int rows, Finish finish)
    {
        // Neighbouring cells share a board, so one Board is taken off before dividing: the last
        // shelf then starts at rows * up and its top lies at size.Y.
        float across = (size.X - Board) / columns, up = (size.Y - Board) / rows;
        for (int row = 0; row <= rows; row++)
            at.At(0, row * up, 0).Box(size with { Y = Board }, finish);

        // A little smaller than the shelves that they pass through, so that no two faces coincide.
        var upright = new Vector3(Board - 0.004f, size.Y - 0.02f, size.Z - 0.006f);
        for (int column = 0; column <= columns; column++)
            at.At((column - columns / 2f) * across, 0.01f, 0).Box(upright, finish);
        at.Quad(new(-size.X / 2, 0, size.Z / 2 - 0.01f), Vector3.UnitX * size.X, Vector3.UnitY * size.Y, finish);
        // Column 0 is leftmost and row 0 lowest; with 4 columns the middles lie at -1.5, -0.5, 0.5
        // and 1.5 times across.
        return (column, row) => at.At((column + 0.5f - columns / 2f) * across, row * up + Board, 0);
    }

    /// <summary>
    /// A bin is 0.32 m wide whatever the cell, so four columns need a case of at least 4 * (0.32 +
    /// 0.025) + 0.025 = 1.405 m. The handle, from 0.11 to 0.21, is centred on the front.
    /// </summary>
    private static void Bin(Scenery at, Finish finish) => at.At(0, 0, -0.015f).Box(
        new(0.32f, 0.29f, 0.3f),
        finish,
        front: finish.With(brush => brush.Rectangle(0.11f, 0.21f, 0.1f, 0.032f, Shade(0.7f), rounding: 0.016f)),
        top: new Finish(Walnut, brush => brush.Border(0, 0.03f, finish.Colour)));
}
