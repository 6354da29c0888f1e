namespace Fossaro.Room;

/// <summary>What the room's camera sees: the baked playroom and the two prints that lie in it.</summary>
internal static class RoomScenery
{
    private const string ModelPath = "Room/Playroom";

    /// <summary>The light that the baked floor and table have where the prints lie.</summary>
    private static readonly Color PrintLight = new(0.9f, 0.88f, 0.85f);

    /// <summary>Nearest things first, which spares a software renderer the pixels behind them.</summary>
    public static IReadOnlyList<DrawItem> Load() =>
        [Draw(FloorPlan.MainMarker), Draw(FloorPlan.DvdCase), .. Playroom()];

    private static IEnumerable<DrawItem> Playroom()
    {
        var toWorld = Matrix4x4.CreateTranslation(RoomSpace.ToWorld(Vector3.Zero));
        var renderers = ResourceStore.Load<Model>(ModelPath)?.Build().GetAllInChildren<MeshRenderer>(true) ?? [];
        return renderers.Select(renderer => Draw(renderer.Mesh!, renderer.SharedMaterial!, toWorld));
    }

    private static DrawItem Draw(Print print)
    {
        var paper = new Material(Shaders.Unlit)
        {
            Color = PrintLight,
            MainTexture = ResourceStore.Load<Texture>(print.SmallPicture),
        };
        return Draw(Shapes.Ground(print.Size.X, print.Size.Y), paper, RoomSpace.ToWorld(print).Matrix);
    }

    private static DrawItem Draw(Mesh mesh, Material material, Matrix4x4 toWorld) =>
        new(mesh, material, toWorld) { Bounds = mesh.Bounds.Transformed(toWorld) };
}
