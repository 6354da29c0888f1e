/*
 * Photographs each dinosaur in a studio of its own, all within one empty app run. Walk puts one
 * view of each on a shared sheet of 5 by 2 cells, while SaveSheet uses the same studio for a
 * detailed sheet. The shared sheet is saved last, once the loop has filled it.
 */
using Fossaro.Tools.Bake.Figures;
using Fossaro.Tools.Studio;

namespace Fossaro.Tools.Touring;

/// <summary>All ten dinosaurs together, then a sheet for each: from all round, and through every action.</summary>
public sealed class RosterLeg : ITourLeg
{
    /// <summary>
    /// Both the number of views in AllRound and the number of moments asked of each action, so
    /// every caption group fills exactly one row. Add or remove a view and this must change with
    /// it.
    /// </summary>
    private const int Columns = 7;

    private static readonly Viewpoint ThreeQuarter = new(40);
    private static readonly Viewpoint Performing = new(-48, 16) { Room = 1.12f, Headroom = 0.08f };

    private static readonly (string Caption, Viewpoint View)[] AllRound =
    [
        ("front", new(0)),
        ("three-quarter", ThreeQuarter),
        ("right side", new(90, 4)),
        ("rear quarter", new(140)),
        ("back", new(180)),
        ("left side", new(-90, 4)),
        ("from above", new(-30, 55)),
    ];

    public string Name => "roster";

    public bool IsSameOnEveryDevice => true;

    public void Walk(Tour tour)
    {
        using var app = tour.Empty();
        using var roster = new ContactSheet(columns: 5, rows: 2, cellSize: 400);
        foreach (string model in DinosaursStep.Roster.Select(species => species.ModelName))
        {
            using var studio = new DinosaurStudio(app, model);
            studio.AddFloor();
            roster.Add(studio.Photograph(ThreeQuarter, roster.CellSize * 2), model);
            SaveSheet(tour, studio, $"roster-{model}");
        }
        tour.Save(roster.ToTexture(), "roster");
    }

    private static void SaveSheet(Tour tour, DinosaurStudio studio, string name)
    {
        // One row for the views and one for each action: four actions would give five rows, or 35
        // cells.
        using var sheet = new ContactSheet(Columns, rows: 1 + studio.Actions.Count, cellSize: 280);
        foreach (var (caption, view) in AllRound)
            sheet.Add(studio.Photograph(view, sheet.CellSize), caption);
        foreach (var action in studio.Actions)
        {
            foreach (float moment in studio.Perform(action, Columns))
                sheet.Add(studio.Photograph(Performing, sheet.CellSize), $"{action.Name} {moment:0.0} s");
        }
        tour.Save(sheet.ToTexture(), name);
    }
}
