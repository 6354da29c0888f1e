/*
 * Shows each pop-up type directly over a scene whose page is hidden, saves it under its lower-case
 * name, and answers it before the next one opens.
 */
using Fossaro.Engine;

namespace Fossaro.Tools.Touring;

/// <summary>Every type of pop-up, including those that no button opens.</summary>
public sealed class PopUpLeg : ITourLeg
{
    public string Name => "pop-ups";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "ReturnSplash" });
        Find.Named("Page")!.SetActive(false);
        foreach (var type in Enum.GetValues<PopUpConstants.PopUpTypes>())
        {
            tour.Save(app.ShowPopUp(type), $"pop-up-{type}".ToLowerInvariant());
            app.AnswerPopUp(yes: true);
        }
    }
}
