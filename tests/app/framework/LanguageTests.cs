/*
 * Follows a change of language through texts, pictures, voice-overs and objects. Most tests run on
 * a temporary assets folder holding two small string tables, so expected words and picture sizes
 * are set here. Assigning App's language shows in pictures at once, while texts changed through
 * SwitchLanguage follow after a short delay, which is why the tests wait between steps.
 */
using Fossaro.Content;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;
using Hollowmere.Audio;

namespace Fossaro.Tests;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, as xUnit builds an instance per test. The app run is disposed when
    /// the test method ends, before Dispose deletes the folder it reads from.
    /// </summary>
    private readonly string assets = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void TextsOfALaterSceneAndOfAScreenOnTopFollowAChangeShortlyAfter()
    {
        using var app = StartOnOwnAssets();
        app.Catalogue.AddScene("Page", () => [Label()]);
        SceneLoader.Load("Page");
        // The second plain load replaces the first page and the additive one puts another on top,
        // which leaves two texts: one from a later scene and one from a screen above it.
        SceneLoader.Load("Page");
        SceneLoader.Load("Page", LoadMode.Additive);
        app.Step();
        var texts = Find.All<UiText>();

        App.instance.SwitchLanguage(App.French);
        app.Wait(0.05f);
        // The old words are still expected after 0.05 and the new ones after 0.15 in total, so the
        // update has to fall between the two.
        Assert.Equal(["Hello", "Hello"], texts.Select(text => text.Text));

        app.Wait(0.1f);
        Assert.Equal(["Bonjour", "Bonjour"], texts.Select(text => text.Text));
        Assert.Equal("fr", Preferences.GetString("Language"));
    }

    [Fact]
    public void ATextFollowsItsIdUntilItsComponentIsGone()
    {
        using var app = StartOnOwnAssets();
        var label = Label().Spawn();
        var localizer = label.Get<LocalizeTextInstance>()!;
        app.Step();

        localizer.localizationID = "bye";
        app.Step();
        App.instance.SwitchLanguage(App.French);
        // Removed after the switch but before the delayed update, so a pending change must not
        // reach the text any more. It keeps "Bye", the word for the id set a frame earlier.
        localizer.Remove();
        app.Wait(0.2f);

        Assert.Equal("Bye", label.Get<UiText>()!.Text);
    }

    /// <summary>
    /// A picture's width tells its language: 1 pixel is English, 2 is French. Widths reads the
    /// active image, the raw image and the inactive image in that order.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ActivePicturesChangeToTheirCounterpartAndBack(bool instantiateInstance)
    {
        using var app = StartOnOwnAssets();
        WritePicture("en/Buttons/Play", width: 1);
        WritePicture("fr/Buttons/Play", width: 2);
        var english = ResourceStore.Load<Sprite>("en/Buttons/Play")!;
        var (shown, hidden) = (new UiImage { Sprite = english }, new UiImage { Sprite = english });
        var raw = new UiRawImage { Texture = english.Texture };
        new SceneObject("Panel")
            .With(
                new LocalizeImageForAllChildren { subfolder = "Buttons", instantiateInstance = instantiateInstance },
                new LocalizeRawImageForAllChildren { subfolder = "Buttons", instantiateInstance = instantiateInstance })
            .Containing(Element(shown), Element(hidden), Element(raw))
            .Spawn();
        // An inactive image is passed over and keeps its English sprite, so its width stays 1
        // throughout.
        hidden.Owner.SetActive(false);
        (int, int, int) Widths() => (shown.Sprite!.Texture.Width, raw.Texture!.Width, hidden.Sprite!.Texture.Width);

        App.instance.language = App.French;
        Assert.Equal((2, 2, 1), Widths());

        // There are no pictures for this language, so the French ones stay in place instead of
        // being cleared.
        App.instance.language = "de";
        Assert.Equal((2, 2, 1), Widths());

        App.instance.language = App.English;
        Assert.Equal((1, 1, 1), Widths());
    }

    [Fact]
    public void AChangeStopsTheVoiceOverAndRegistersItAgainInTheNewLanguage()
    {
        using var app = AppRun.WithHubs();
        var audio = AudioManager.instance;
        audio.AddFromResources("voice", "Audio/en/FP_what2do", AudioNames.TAG_SFX);
        audio.Play("voice");
        app.Step();

        App.instance.language = App.French;
        app.Wait(0.1f);

        // Single also shows that the voice-over isn't started again: the stopped voice remains the
        // only one, and just the registered path moves to the French folder with its tags kept.
        Assert.True(app.Machine.Voices.Single().IsStopped);
        Assert.Equal("Audio/fr/FP_what2do", audio.GetAudioInstance("voice")!._filePath);
        Assert.Equal([AudioNames.TAG_SFX], audio.GetAudioInstance("voice")!._tagList);
    }

    [Theory]
    [InlineData(App.English)]
    [InlineData(App.French)]
    public void ObjectsAndListedSpritesAreChosenByTheLanguageAtTheirStart(string language)
    {
        using var app = StartOnOwnAssets();
        // The language is set before the objects are spawned because they choose when they start.
        App.instance.language = language;
        var objects = new LocalizationObject
        {
            englishObject = SceneObject.Create("English"),
            frenchObject = SceneObject.Create("French"),
        };
        var (image, french) = (new UiImage(), new Sprite(new Texture(1, 1)));
        // Only French is listed, so in English the image must not receive this sprite.
        var sprites = new LocalizeImageSprite { languageSpriteList = [new(App.LANGUAGES.FR, french)] };
        Element(image).With(objects, sprites).Spawn();
        app.Step();

        bool isFrench = language == App.French;
        Assert.Equal((!isFrench, isFrench), (objects.englishObject.IsActive, objects.frenchObject.IsActive));
        Assert.Equal(isFrench, image.Sprite == french);
    }

    private static SceneObject Element(Component graphic) => new SceneObject("Element", new UiRect()).With(graphic);

    private static SceneObject Label() =>
        Element(new UiText()).With(new LocalizeTextInstance { localizationID = "hi" });

    /// <summary>
    /// Writes the string tables before the run and its hubs exist, so they are in place whenever
    /// they are read. The extra frame lets the hubs start.
    /// </summary>
    private AppRun StartOnOwnAssets()
    {
        WriteStrings("stringsEN", "Hello", "Bye");
        WriteStrings("stringsFR", "Bonjour", "Au revoir");
        var app = AppRun.Empty(new AppRunOptions { Devices = host => host with { AssetsFolder = assets } });
        FossaroApp.CreateHubs();
        return app.Step();
    }

    private void WriteStrings(string table, string hi, string bye) =>
        File.WriteAllText(
            $"{assets}/{table}.xml",
            $"<s><string id='hi'>{hi}</string><string id='bye'>{bye}</string></s>");

    /// <summary>
    /// Asserts that the file was saved, so a failed setup shows up here and not as a puzzling width
    /// later on.
    /// </summary>
    private void WritePicture(string path, int width) =>
        Assert.True(PhotoUtil.SaveToPNG(new Texture(width, 1), $"{assets}/{path}.png"));
}
