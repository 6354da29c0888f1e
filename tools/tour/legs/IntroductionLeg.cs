/*
 * Walks both introduction pages in one run, waiting before each picture, then loads the return
 * splash directly instead of tapping through to it.
 */
using Fossaro.Engine;

namespace Fossaro.Tools.Touring;

/// <summary>Both pages of the introduction, and the welcome back.</summary>
public sealed class IntroductionLeg : ITourLeg
{
    public string Name => "introduction";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = "Onboarding" });
        tour.Save(app.Wait(0.5f), "onboarding-welcome");
        tour.Save(app.Tap("Next").Wait(0.4f), "onboarding-toys");
        SceneLoader.Load("ReturnSplash");
        tour.Save(app.Wait(0.5f), "return-splash");
    }
}
