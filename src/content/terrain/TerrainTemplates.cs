namespace Fossaro.Content;

/// <summary>The dioramas, in model units, with their origin at the dinosaur's feet.</summary>
internal sealed class TerrainTemplates : IContent
{
    public void AddTo(Catalogue catalogue)
    {
        foreach (var terrain in Enum.GetValues<DinoTerrain.TerrainType>().Except([DinoTerrain.TerrainType.NORMAL]))
            catalogue.AddTemplate(DinoTerrain.ResourceOf(terrain), () => Diorama(terrain));
    }

    private static SceneObject Diorama(DinoTerrain.TerrainType terrain)
    {
        var diorama = ResourceStore.Require<Model>(DinoTerrain.ResourceOf(terrain)).Build();
        var parts = diorama.GetAllInChildren<MeshRenderer>().ToLookup(part => part.Owner.Name.Split(' ')[0]);
        foreach (var ground in parts["Ground"])
        {
            // Drawn after all that stands on it, so that its hidden pixels cost nothing.
            ground.SharedMaterial = new Material(ground.SharedMaterial!) { Shader = "Terrain", Order = 1 };
            ground.CastsShadows = false;
        }

        foreach (var landmark in parts["Landmark"])
            landmark.Owner.Add(new DuckingLandmark { extent = landmark.Mesh!.Bounds });
        if (terrain == DinoTerrain.TerrainType.BEACH)
            Bay.PourInto(diorama, parts["Floater"]);
        foreach (var part in diorama.GetAllInChildren<MeshRenderer>())
            part.SharedMaterial!.SmoothsEdges = false;
        return diorama;
    }
}
