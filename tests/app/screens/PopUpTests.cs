/*
 * Checks pop-ups from launch to answer: who hears the answer, which of two stacked ones closes,
 * what happens when there is nothing to show, and where the gallery, games and marker answers
 * lead. A launcher loads the PopUp scene, and the pop-up there runs the listeners or closes. Start
 * and Launcher are the shared setup; the French test starts its own run because it needs another
 * language.
 */
using CoreLib;
using Fossaro.Content;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.PopUpConstants;

namespace Fossaro.Tests;

public class PopUpTests
{
    private static string Message => Find.Named("Message")!.Get<UiText>()!.Text;

    [Fact]
    public void OneLaunchAndOneAnswerReachThoseWhoListenedAtTheLaunch()
    {
        using var app = Start();
        List<string> heard = [];
        // Named, not a lambda, because the same listener has to be handed over again to unregister
        // it.
        void Early() => heard.Add("early");
        var launcher = Launcher(PopUpTypes.DeletePhoto);
        launcher.RegisterActionListener(Early);
        launcher.RegisterCancelActionListener(() => heard.Add("no"));
        launcher.MessageText = "First";

        launcher.Load();
        // Coming straight after Load, this must not bring a second pop-up. The changes that follow
        // are too late as well: message and listeners are those of the launch.
        launcher.ExecuteAction();
        launcher.MessageText = "Second";
        launcher.UnregisterActionListener(Early);
        launcher.RegisterActionListener(() => heard.Add("late"));
        app.Wait(1);

        var popUp = Assert.Single(Find.All<PopUp>());
        Assert.Equal("First", Message);
        Assert.Null(AppRun.Reach("Home"));

        popUp.ExecuteAction();
        // The pop-up has had its answer, so closing it now must not count as a refusal; "no" would
        // otherwise turn up in the list.
        popUp.Close();
        app.Wait(1);

        Assert.Equal(["early"], heard);
        Assert.False(SceneLoader.IsLoaded("PopUp"));
        Assert.NotNull(AppRun.Reach("Home"));
    }

    [Fact]
    public void ThePopUpOnTopIsTheOneThatGoes()
    {
        using var app = Start().ShowPopUp(PopUpTypes.Default, "Below").ShowPopUp(PopUpTypes.DeletePhoto, "Above");

        app.AnswerPopUp(yes: false);

        // Message finds the text by name, so reading "Below" shows that the upper pop-up went and
        // the lower one stayed.
        Assert.Equal("Below", Message);
        app.AnswerPopUp(yes: true);
        Assert.NotNull(AppRun.Reach("Home"));
    }

    [Theory]
    [InlineData("null", "Data given was null")]
    [InlineData("foreign", "Could not find layout")]
    [InlineData("unknown type", "Could not find layout")]
    public void APopUpWithNothingToShowGoesByItself(string kind, string logged)
    {
        using var app = Start();
        // The last arm is well-formed data with a type that has no layout, so it ends in the same
        // log entry as data of a foreign type.
        object? data = kind switch
        {
            "null" => null,
            "foreign" => "text",
            _ => new PopUp.PopUpData((PopUpTypes)5, PopUpInteraction.Okay),
        };

        Managers.Scene.LoadOverlay<PopUp>("PopUp", null, new SceneConfig { Data = data });
        app.Wait(0.2f);

        Assert.Contains(logged, app.Machine.Logged());
        Assert.False(SceneLoader.IsLoaded("PopUp"));
    }

    [Fact]
    public void ALoadThatBringsNoPopUpDoesNotShutOutTheNext()
    {
        using var app = Start();
        // An empty PopUp scene loads without a pop-up in it, so IsLoading has to be reset by
        // something other than the pop-up's arrival. If it stayed true, later launches would be
        // shut out.
        app.Catalogue.AddScene("PopUp", () => []);

        Launcher(PopUpTypes.Default).Load();
        Assert.True(PopUp.IsLoading);
        app.Wait(0.2f);

        Assert.False(PopUp.IsLoading);
    }

    [Fact]
    public void TheGalleryAnswerIsStoredAndShownOnItsButton()
    {
        using var app = Start();
        var (on, off) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        var launcher = Launcher(PopUpTypes.SaveToGallery);
        var image = new UiImage();
        new SceneObject("Status", new UiRect()).With(image, new SaveToGalleryButton
        {
            saveToGalleryPopUp = launcher,
            image = image,
            saveToGalleryOnSprite = on,
            saveToGalleryOffSprite = off,
        }).Spawn();
        app.Wait(0.2f);
        // Until there is an answer the button shows neither sprite.
        Assert.Null(image.Sprite);

        launcher.Load();
        app.AnswerPopUp(yes: true).Wait(0.2f);
        Assert.Equal((1, on), (Preferences.GetInt("SaveToGallery"), image.Sprite));
        Assert.Equal([IPermissions.WriteStorage], app.Machine.Permissions.Requests);

        launcher.Load();
        app.AnswerPopUp(yes: false).Wait(0.2f);
        // The default of -1 tells a stored 0 from a missing entry, which would otherwise read as 0
        // too.
        Assert.Equal((0, off), (Preferences.GetInt("SaveToGallery", -1), image.Sprite));
    }

    [Fact]
    public void AnswersOpenTheGamesPageAndTheMarkers()
    {
        using var app = Start();
        app.Catalogue.AddScene("GetMarkers", () => []);

        // For the games, yes opens the page and no does nothing. For the markers it is the other
        // way round: no leads to GetMarkers and yes stays.
        app.ShowPopUp(PopUpTypes.MoreGames).AnswerPopUp(yes: false);
        app.ShowPopUp(PopUpTypes.MoreGames).AnswerPopUp(yes: true);
        app.ShowPopUp(PopUpTypes.VuforiaMarker).AnswerPopUp(yes: true);
        Assert.Equal(["https://www.example.com/games"], app.Machine.OpenedLinks);
        Assert.False(SceneLoader.IsLoaded("GetMarkers"));

        app.ShowPopUp(PopUpTypes.VuforiaMarker).AnswerPopUp(yes: false).WaitForScene("GetMarkers");
    }

    [Fact]
    public void APhotoFailureIsToldInFrench()
    {
        using var app = AppRun.Start(new AppRunOptions { Language = "fr" }).ToSafetyWarning();

        // The message goes in as English and comes out in French, so the translation happens on
        // the way to the screen. French puts a no-break space before the colon.
        app.ShowPopUp(PopUpTypes.Error, "Error: Could not save photo to gallery.");

        Assert.StartsWith("Erreur\u00a0: impossible", Message);
    }

    private static AppRun Start() => AppRun.Start(new AppRunOptions { Scene = "ReturnSplash" }).Wait(0.3f);

    private static LoadScenePopUp Launcher(PopUpTypes type)
    {
        PopUpLauncher.For(type, out var launcher).Spawn();
        return launcher;
    }
}
