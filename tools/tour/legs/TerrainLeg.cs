using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

public sealed class TerrainLeg : ITourLeg
{
    public string Name => "terrains";

    public void Walk(Tour tour)
    {
        using var app = tour.Empty();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.FieldOfView = 55;
        camera.BackgroundColor = new Color(0.7f, 0.6f, 0.5f);
        camera.Transform.Position = new Vector3(0, 0.7f, 1.35f);
        camera.Transform.Rotation = Rotations.Euler(26, 180, 0);
        SceneObject.Create("Sun").Add(new Light { Color = new Color(0.56f, 0.53f, 0.47f) }).Transform.Rotation = Rotations.Euler(48, 215, 0);
        var dino = ResourceStore.Load<Template>("Dinosaurs/NewToyTrex")!.Instantiate();
        dino.Transform.LocalScale = new Vector3(0.01f);
        foreach (var name in new[] { "JungleFloor", "Badlands", "Park", "Beach", "Sidewalk", "Snowfield", "Playground" })
        {
            var t = ResourceStore.Load<Template>("Environment/" + name)!.Instantiate(dino.Transform);
            Console.WriteLine(t.GetAllInChildren<MeshRenderer>().Sum(r => r.Mesh!.IndexCount / 3));
            tour.Save(app.Wait(name == "Beach" ? 1.4f : 0.5f), name);
            t.DestroyNow();
        }
    }
}
