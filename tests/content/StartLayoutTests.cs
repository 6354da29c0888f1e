/*
 * Opens the start screens and then each kind of pop-up in turn, in both languages, and measures
 * what is shown. AssertFits does the measuring after each change: texts must not overflow or look
 * like ids, and graphics must lie on the screen. Resources that could not be found are checked
 * once at the end.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class StartLayoutTests
{
    [Theory]
    [InlineData("en", 1024)]
    [InlineData("fr", 1024)]
    [InlineData("fr", 1064)]
    public void EveryStartScreenAndPopUpIsTranslatedAndFits(string language, int width)
    {
        var options = new AppRunOptions { Scene = "Title", Language = language, Width = width, Height = 768 };
        using var app = AppRun.Start(options).Wait(0.2f);
        foreach (string scene in new[] { "NoCameraPermissions", "SafetyWarning", "Onboarding", "ReturnSplash" })
        {
            SceneLoader.Load(scene);
            AssertFits(app);
            // A screen with a Next button has a further page, which is measured too.
            if (AppRun.Reach("Next") != null)
                AssertFits(app.Tap("Next"));
        }

        // The scene has no objects, so loading it adds nothing to be measured. It must exist
        // before the pop-ups are answered.
        app.Catalogue.AddScene("GetMarkers", () => []);
        foreach (var type in Enum.GetValues<PopUpConstants.PopUpTypes>())
        {
            AssertFits(app.ShowPopUp(type));
            app.AnswerPopUp(yes: true);
        }

        Assert.Empty(ResourceStore.MissingPaths);
    }

    private static void AssertFits(AppRun app)
    {
        app.Wait(0.6f);
        var screen = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        foreach (var text in Find.All<UiText>())
        {
            Assert.False(text.Overflows, text.Text);
            // Matches words joined by dots, as in "menu.title", which is how an untranslated id
            // looks. A sentence with a space or a final dot does not match.
            Assert.DoesNotMatch(@"^\w+(\.\w+)+$", text.Text);
        }

        foreach (var shown in Find.All<UiGraphic>().Where(graphic => graphic.Owner.Name != "Shadow"))
        {
            var area = shown.Rect.ScreenArea;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{shown.Owner} is cut off");
        }
    }
}
