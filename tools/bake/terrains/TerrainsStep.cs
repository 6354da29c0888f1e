/*
 * Runs the builder of each terrain that the job wants and saves the resulting diorama as a binary
 * glTF model.
 */
namespace Fossaro.Tools.Bake.Terrains;

/// <summary>Bakes the dioramas that a dinosaur can stand on.</summary>
public sealed class TerrainsStep : IBakeStep
{
    /// <summary>
    /// The name both selects a terrain and names its file, so "Park" becomes Environment/Park.glb;
    /// builders run only when wanted.
    /// </summary>
    private static readonly (string Name, Func<Diorama> Build)[] Terrains =
    [
        ("JungleFloor", JungleFloor.Build),
        ("Badlands", Badlands.Build),
        ("Park", Park.Build),
        ("Beach", Beach.Build),
        ("Sidewalk", Sidewalk.Build),
        ("Snowfield", Snowfield.Build),
        ("Playground", Playground.Build),
    ];

    public string Name => "terrains";

    public void Bake(BakeJob job)
    {
        foreach (var (name, build) in Terrains.Where(terrain => job.Wants(terrain.Name)))
            build().Save(job.Output($"Environment/{name}.glb"));
    }
}
