/*
 * Builds the page without asking which dinosaur was chosen. The portrait starts with the floor
 * picture, and every roster entry gets a hidden name plate, which is handed to the Instructions
 * component together with its icon. That component also holds the loader that the play button
 * runs, so both work on one instance.
 */
namespace Fossaro.Content;

/// <summary>The chosen dinosaur, beside the three things to do with it.</summary>
internal sealed class InstructionsScene() : SceneContent(nameof(Scenes.Names.Instructions))
{
    private const float StageSize = 320;
    private const float StepWidth = 460;

    protected override IEnumerable<SceneObject> Build()
    {
        // Starts with no dinosaur, so its data has to be set before Play is pressed.
        var loader = new LoadSceneDinosaur { sceneEnum = Scenes.Names.DinoARScene, data = Creatures.DinoNames.NONE };
        var screen = new Instructions
        {
            loadSceneDinosaur = loader,
            cameraCalibrationBackground = LoadSprite("UI/Pictures/ScanFloor"),
        };
        var portrait = DinosaurStage.Portrait(screen.cameraCalibrationBackground).Exposing(out screen.mainBackground);

        // The steps end 68 + 3 * 132 + 2 * 12 = 488 units down, and the play button, hanging 52
        // below the edge, starts at 506.
        var page = Panel("Page", "Instructions.Title", 920, 550,
            DinosaurStage.Of(StageSize, turn: 0, portrait)
                .At(Anchor.TopLeft, 46, 84)
                .Containing(Roster.All.Select(dinosaur => NameOf(dinosaur, screen))),
            Steps().At(Anchor.TopRight, 32, 68),
            PillButton("Play", "Play", "Start.Play", width: 380, height: 96)
                .At(Anchor.Bottom, 0, -52)
                .WithClickSound()
                .OnClick(loader.ExecuteAction));
        yield return JungleScreen("Instructions", page.At(0, -30).PoppingIn(), StartPage.HomeButton())
            .With(screen, loader);
    }

    /// <summary>
    /// Also registers the plate in the screen's list, so it must run just once for each dinosaur.
    /// </summary>
    private static SceneObject NameOf(RosterEntry dinosaur, Instructions screen)
    {
        var name = Shape($"Title {dinosaur.Name}", Palette.Jungle, FullyRound)
            .Sized(StageSize + 20, 64)
            .At(Anchor.Bottom, 0, -62)
            .Containing(Label($"Dinosaur.{dinosaur.Name}").Filling(20, 4, 20, 4).FontSized(29).Colored(Color.White));
        screen.dinoList.Add(new(dinosaur.Name, name.Get<UiImage>(), dinosaur.Icon));
        // All plates lie on the same spot beneath the disc, so they start hidden.
        return name.Inactive();
    }

    private static SceneObject Steps() =>
        Column(12,
            DinoARScene.IsPlaneMode
                ? Step(1, "Pictures/ScanFloor", "Instructions.Floor")
                : Step(1, "Pictures/PointAtMarker", "Instructions.Marker"),
            Step(2, "Help/TapTouch", "Instructions.Tap"),
            Step(3, "Pictures/TakePhoto", "Instructions.Photo"));

    /// <summary>
    /// The picture ends at 34 + 160 = 194 and the text starts at 460 - 16 - 240 = 204, so a wider
    /// picture would run into it.
    /// </summary>
    private static SceneObject Step(int number, string picture, string textId) =>
        Well("Step", StepWidth, 132,
            Picture($"UI/{picture}", 160, 120).At(Anchor.Left, 34, 0),
            Shape("Number", Palette.Sun, FullyRound).Bordered(Color.White, 4).Sized(56, 56).At(Anchor.Left, -24, 0)
                .Containing(PlainText($"{number}", 44, 44)),
            Body(textId, StepWidth - 220, 112).FontSized(27).At(Anchor.Right, 16, 0));
}
