namespace Fossaro.Content;

/// <summary>Every dinosaur on a page of its own. A tap on one leads to its instructions.</summary>
internal static class DinosaurCarousel
{
    private const float DiscSize = 430;

    /// <summary>How far above the middle of the screen the discs are.</summary>
    private const float Height = 130;

    public static SceneObject Build()
    {
        var loader = new LoadSceneDinosaur();
        var menu = new ScrollMenu
        {
            buttonSource = new AudioSource { Clip = ResourceStore.Load<AudioClip>($"Audio/{AudioNames.BUTTON}") },
            dinoList = [.. Roster.All.Select((dinosaur, index) => Item(dinosaur, index, loader))],
            baseTarget = Box("Target", 0, 0).As(out var target).Transform,
        };

        return Group("Carousel",
                Window(menu.dinoList).Exposing(out menu.scrollRect),
                target,
                Arrow("Left", "Back", x: -350).Inactive().Exposing(out menu.leftButton),
                Arrow("Right", "Next", x: 350).Exposing(out menu.rightButton))
            .With(menu, menu.buttonSource, loader);
    }

    private static SceneObject Window(IEnumerable<SceneObject> items)
    {
        var content = Group("Items", items);
        var window = Scroller("Dinosaurs", Axis.Horizontal, content);
        content.Filling();

        // A turn of the wheel is no release, so it would leave the carousel between two pages.
        return window.Styled<ScrollView>(view =>
            (view.DecelerationRate, view.FollowsWheel) = (ScrollMenu.GlideDeceleration, false));
    }

    private static SceneObject Item(RosterEntry dinosaur, int index, LoadSceneDinosaur loader)
    {
        var name = Box("Name", 470, 88, Blocker(), PillFace("Play", $"Dinosaur.{dinosaur.Name}", Tone.Sun, 88));
        var face = Group("Face",
            DinosaurStage.Of(DiscSize, index, DinosaurStage.Portrait(dinosaur.Icon)),
            name.At(Anchor.Bottom, 0, -76));
        float left = ScrollMenu.ItemSpacing * (index + 0.5f) - DiscSize / 2;
        var item = Button($"Item {dinosaur.Name}", DiscSize, DiscSize, face).At(Anchor.Left, left, Height);
        return item.With(new Receding()).WithClickSound().OnClick(Choosing(item, dinosaur, loader).ExecuteAction);
    }

    /// <summary>Points the shared loader at this dinosaur, and then runs it.</summary>
    private static CompositeActionHolder Choosing(SceneObject item, RosterEntry dinosaur, LoadSceneDinosaur loader)
    {
        var modifier = item.Add(new DinoSceneLoaderModifier
        {
            dinoName = dinosaur.Name,
            sceneName = Scenes.Names.Instructions,
            loadSceneDino = loader,
        });
        return item.Add(new CompositeActionHolder { actionList = [new(modifier), new(loader)] });
    }

    private static SceneObject Arrow(string name, string icon, float x) =>
        IconButton(name, icon, Tone.Jungle, size: 112).At(x, Height - 20);
}
