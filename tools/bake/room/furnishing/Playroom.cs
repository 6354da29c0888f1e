/*
 * Assembles a room as a list of surface patches, and describes the daylight that enters it. Build
 * makes one list and passes it on inside Scenery frames; the helpers here and the furnishing
 * classes append to it, and faces hidden against the shell are filtered out at the end. The
 * windows and wall frames serve both Build and Daylight, so holes and light stay aligned. Daylight
 * reads static fields above it, and initialisers run from top to bottom, so it must stay below
 * them.
 */
using Fossaro.Room;
using static Fossaro.Room.FloorPlan;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>
/// Puts the room together. Each wall is dressed in its own frame: x along it from its middle, -z into the room.
/// </summary>
public static class Playroom
{
    /// <summary>
    /// The depth passed in is the room's size across from the wall, not the wall's own length: this
    /// one stands at z = Length / 2 and is Width wide. A quarter turn takes +z to +x, so TableWall
    /// stands at x = Width / 2.
    /// </summary>
    private static readonly Matrix4x4 GardenWall = WallFrame(0, Length);
    private static readonly Matrix4x4 TableWall = WallFrame(90, Width);
    private static readonly Matrix4x4 DoorWall = WallFrame(180, Length);
    private static readonly Matrix4x4 SunnyWall = WallFrame(270, Width);

    /// <summary>Low enough to show the garden to a camera that looks down at the floor.</summary>
    private static readonly Window GardenWindow = new(Middle: 1.25f, Sill: 0.36f, Size: new(1.5f, 1.86f), Rows: 3);

    private static readonly Window SunnyWindow = new(Middle: 0.85f, Sill: 0.8f, Size: new(1.7f, 1.42f), Rows: 2);

    private static readonly Vector3 Sky = new(4.3f, 4.5f, 4.8f);

    /// <summary>The bright ceiling, as a light of its own: it is what sets the furniture down on the floor.</summary>
    private static readonly Opening CeilingGlow =
        new(new(-1.5f, Height - 0.02f, -2.4f), new(0, 0, 4.4f), new(3, 0, 0), new(1.05f, 1, 0.94f));

    /// <summary>
    /// In the three soft lights the first edge crossed with the second points out of the room; keep
    /// that order in a new one.
    /// </summary>
    public static Daylight Daylight { get; } = new(
        ToSun: Vector3.Normalize(new Vector3(-0.78f, 0.56f, -0.33f)),
        Sun: new Vector3(2.5f, 2.15f, 1.6f),
        SunWindow: SunnyWindow.OpeningIn(SunnyWall, Sky),
        Fill: new Vector3(0.5f, 0.485f, 0.47f),
        SoftLights: [GardenWindow.OpeningIn(GardenWall, Sky), SunnyWindow.OpeningIn(SunnyWall, Sky), CeilingGlow]);

    public static IEnumerable<Patch> Build()
    {
        var patches = new List<Patch>();
        var room = new Scenery(patches, Matrix4x4.Identity);
        FloorAndCeiling(room);
        DressGardenWall(room.Within(GardenWall));
        DressTableWall(room.Within(TableWall));
        DressDoorWall(room.Within(DoorWall));
        DressSunnyWall(room.Within(SunnyWall));
        Furnish(room);
        ScatterToys(room);
        return patches.Where(patch => !IsAgainstTheShell(patch));
    }

    /// <summary>
    /// The left matrix acts first: the wall is pushed out, then swung about the room's middle.
    /// Swapped, it would turn on the spot at +z.
    /// </summary>
    private static Matrix4x4 WallFrame(float degrees, float roomDepth) =>
        Matrix4x4.CreateTranslation(0, 0, roomDepth / 2) * Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));

    private static void FloorAndCeiling(Scenery room)
    {
        // A quad faces along up crossed with right. Up is +z for the floor, which so faces upward,
        // and -z for the ceiling, which faces down.
        Vector3 across = new(Width, 0, 0), along = new(0, 0, Length);
        room.Quad(-(across + along) / 2, across, along, FloorArt.Floor);
        room.At(0, Height, 0).Quad((along - across) / 2, across, -along, new Finish(Chalk) { Density = 40 });
        Decor.Pendant(room.At(0, Height, 0.4f));
    }

    private static void Wall(Scenery wall, float length, Window? window = null)
    {
        wall.Quad(new(-length / 2, 0, 0), new(length, 0, 0), new(0, Height, 0), WallArt.Wall, window?.HoleIn(length));
        window?.Build(wall);
    }

    private static void DressGardenWall(Scenery wall)
    {
        Wall(wall, Width, GardenWindow);
        Decor.Picture(wall.At(-1.1f, 1.38f, 0), new(0.48f, 0.62f), Pictures.Rocket);
        Decor.Picture(wall.At(-0.42f, 1.45f, 0), new(0.56f, 0.48f), Pictures.Rainbow);
        Decor.Bunting(wall.At(-1.35f, 2.48f, 0), span: 2.6f);
    }

    private static void DressTableWall(Scenery wall)
    {
        Wall(wall, Length);
        Decor.Picture(wall.At(-1.75f, 1.2f, 0), new(0.8f, 0.6f), Pictures.Whale);
        Storage.WallShelf(wall.At(-0.6f, 1.35f, 0));
        Decor.Bunting(wall.At(-1.55f, 2.48f, 0), span: 3);
        Decor.Bunting(wall.At(1.45f, 2.48f, 0), span: 3);
    }

    private static void DressDoorWall(Scenery wall)
    {
        Wall(wall, Width);
        Decor.Door(wall.At(-1.05f, 0, 0));
        Decor.Clock(wall.At(0.05f, 1.9f, 0));
        Decor.Picture(wall.At(0.7f, 1.35f, 0), new(0.55f, 0.62f), Pictures.Flower);
        Decor.Bunting(wall.At(1.3f, 2.48f, 0), span: 2.6f);
    }

    private static void DressSunnyWall(Scenery wall)
    {
        Wall(wall, Length, SunnyWindow);
        Decor.Picture(wall.At(-1.85f, 1.25f, 0), new(1, 0.7f), Pictures.Mountains);
    }

    private static void Furnish(Scenery room)
    {
        Furniture.Table(room.At(Table.Base), Table.Size);
        Furniture.Stool(room.At(Stool.Base), Stool.Size);
        Furniture.Sofa(room.At(Sofa.Base).Turned(270), Sideways(Sofa));
        Furniture.Bench(room.At(Bench.Base).Turned(270), Sideways(Bench));
        Furniture.Easel(room.At(Easel.Base).Turned(135), Easel.Size.Y);
        Furniture.Tent(room.At(Tent.Base).Turned(-35), Tent.Size);
        Storage.Cubbies(room.At(Cubbies.Base), Cubbies.Size);
        Storage.Bookcase(room.At(Bookcase.Base).Turned(90), Sideways(Bookcase));
        Storage.Dresser(room.At(Dresser.Base).Turned(180), Dresser.Size);
        Decor.Plant(room.At(Plant.Base));

        // Only the case's body: its cover is drawn at run time, from the picture that the tracker looks for.
        var body =
            new Vector3(DvdCase.Size.X + 0.01f, DvdCase.Centre.Y - Table.Size.Y - 0.002f, DvdCase.Size.Y + 0.01f);
        // The case lies flat, so its Size.Y becomes depth. A box stands on its origin, hence the
        // drop to the table top; the body ends 2 mm under the height of the case's centre.
        room.At(DvdCase.Centre with { Y = Table.Size.Y }).Turned(DvdCase.Yaw).Box(body, Night);
    }

    private static void ScatterToys(Scenery room)
    {
        Toys.Train(room.At(0.75f, 0, 2.72f).Turned(8));
        Toys.Blocks(room.At(-1.62f, 0, 1.55f).Turned(-25));
        Toys.BeachBall(room.At(1.42f, 0, 2.78f), radius: 0.14f);
        Toys.Rings(room.At(1.2f, 0, 0.5f));
        Toys.BeachBall(room.At(-2.05f, 0, -0.45f), radius: 0.11f);
    }

    /// <summary>
    /// Swaps width and depth for pieces turned by 90 or 270 degrees: to cover 0.9 by 2 m of the
    /// room once turned, a piece must be built 2 wide and 0.9 deep.
    /// </summary>
    private static Vector3 Sideways(Footprint piece) => new(piece.Size.Z, piece.Size.Y, piece.Size.X);

    /// <summary>Faces that are pressed to a wall or to the floor are never seen.</summary>
    private static bool IsAgainstTheShell(Patch patch)
    {
        // The middle stands for the whole face, so only single-cell patches, such as the sides of
        // a box, are judged. A face goes if the point 5 mm behind it is indoors and the point 30
        // mm before it is not. A box bottom at y = 0 gives heights of 0.005 and -0.03 and is
        // dropped; the floor gives -0.005 and 0.03 and stays.
        var middle = new Vector2(0.5f);
        Vector3 position = patch.PositionAt(middle), normal = patch.NormalAt(middle);
        return patch is { Columns: 1, Rows: 1 }
            && IsIndoors(position - normal * 0.005f) && !IsIndoors(position + normal * 0.03f);

        static bool IsIndoors(Vector3 point) =>
            MathF.Abs(point.X) < Width / 2 && MathF.Abs(point.Z) < Length / 2 && point.Y > 0;
    }
}
