/*
 * Saves a model file for each animal and prop that the job wants. The animals go first, up to
 * three at a time, and the props follow one by one once the parallel loop has ended.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Bakes the ten animals and the props that they play with.</summary>
public sealed class DinosaursStep : IBakeStep
{
    private static readonly (string Name, Func<ModelFile> Build)[] Props =
        [("Shrub", Shrub.Build), ("Wall", Wall.Build), ("Ball", Ball.Build), ("Mud", Mud.Build)];

    /// <summary>
    /// These instances are shared for the life of the process and built on several threads, so a
    /// species should keep no changing state that another build could touch.
    /// </summary>
    public static IReadOnlyList<ISpecies> Roster { get; } =
    [
        new GrownTrex(),
        new BabyAlbertosaurus(),
        new ToyTrex(),
        new BabyTrex(),
        new HatchlingTrex(),
        new BabyStegosaurus(),
        new BabyQuetzalcoatlus(),
        new BabySpinosaurus(),
        new BabyTriceratops(),
        new FeatheredTrex(),
    ];

    public string Name => "dinosaurs";

    public void Bake(BakeJob job)
    {
        Parallel.ForEach(
            Roster.Where(species => job.Wants(species.ModelName)),
            new ParallelOptions { MaxDegreeOfParallelism = 3 },
            species => DinosaurModel.Build(species).Save(job.Output($"Dinosaurs/{species.ModelName}.glb")));
        foreach (var (name, build) in Props.Where(prop => job.Wants(prop.Name)))
            build().Save(job.Output($"Dinosaurs/Props/{name}.glb"));
    }
}
