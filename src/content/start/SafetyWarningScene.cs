/*
 * Builds two warning pages for one SafetyWarning component, which receives each page and its
 * button through out arguments.
 */
namespace Fossaro.Content;

internal sealed class SafetyWarningScene() : SceneContent(nameof(Scenes.Names.SafetyWarning))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new SafetyWarning();
        // The name serves as object name, icon and end of the label id: "Next" gives the label
        // Start.Next. Both buttons call the same Continue, so the component has to keep track of
        // the page.
        SceneObject Onward(string name) =>
            PillButton(name, icon: name, $"Start.{name}", width: 340).OnClick(screen.PlayButtonSound, screen.Continue);

        yield return JungleScreen("SafetyWarning",
                StartPage.Of("Page1", "Safety.GrownUp", "AskAGrownUp", Onward("Next").As(out screen.btn1))
                    .Containing(StartPage.Dots(1))
                    .As(out screen.screen1),
                StartPage.Of("Page2", "Safety.Step", "WatchYourStep", Onward("Play").As(out screen.btn2))
                    .Containing(StartPage.Dots(2))
                    .As(out screen.screen2))
            .With(screen);
    }
}
