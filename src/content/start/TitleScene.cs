/*
 * Builds the title twice from the same parts, once for wide screens and once for squarish ones
 * with the friends smaller and closer together. TitleScreen is handed the squarish group, which
 * has a backdrop of its own and comes after the wide one.
 */
namespace Fossaro.Content;

/// <summary>The logo over the valley, with two friends beneath it and footprints that show the wait.</summary>
internal sealed class TitleScene() : SceneContent(Name)
{
    public const string Name = "Title";

    protected override IEnumerable<SceneObject> Build()
    {
        var title = new TitleScreen();
        yield return JungleScreen("TitleScreen",
                Variant("Wide", friendsApart: 380, friendSize: 290),
                Group("Squarish", Backdrop(), Variant("Title", friendsApart: 270, friendSize: 210))
                    .As(out title.titleOBJIpad))
            .With(title);
    }

    private static SceneObject Variant(string name, float friendsApart, float friendSize)
    {
        // Gives 980 x 0.88 = 862.4 by 464 x 0.88 = 408.3. Size and height match where
        // LogoAnimation leaves the logo, so the change of scene does not show.
        var logoSize = LogoLayout.Size * LogoLayout.Scale;
        return Group(name,
            Picture("UI/Logo/Logo", logoSize.X, logoSize.Y).At(0, LogoLayout.TitleHeight),
            Friend("Triceratops", friendSize, delay: 0.1f).At(Anchor.Bottom, -friendsApart, 44),
            Friend("Stegosaurus", friendSize, delay: 0.25f).At(Anchor.Bottom, friendsApart, 44),
            Caption("Title.Tagline", width: 520, height: 64).At(0, -112).PoppingIn(delay: 0.4f),
            Footprints().At(Anchor.Bottom, 0, 70));
    }

    private static SceneObject Friend(string name, float width, float delay)
    {
        var picture = Picture($"UI/Characters/{name}");
        float height = width * picture.Rect.Height / picture.Rect.Width;
        // The box pops in while the picture inside it breathes, which keeps the two movements on
        // separate objects. Delays of 0.1 and 0.25 give breaths of 2.6 and 2.9 seconds, so the
        // friends drift out of step.
        return Box("Friend", width, height, picture.Filling().Breathing(seconds: 2.4f + 2 * delay)).PoppingIn(delay);
    }

    /// <summary>A trail that is walked from left to right, over and over.</summary>
    private static SceneObject Footprints()
    {
        const int Count = 4;
        const float StepSeconds = 0.45f;
        const float LoopSeconds = (Count + 1) * StepSeconds;
        // Each print grows at its own step, at 0, 0.45, 0.9 and 1.35 seconds, and all shrink
        // together in the last 0.2 of the 2.25-second loop. The extra step in LoopSeconds leaves
        // the full trail standing for a moment. Across, they lie at -96, -32, 32 and 96,
        // alternately low and high like left and right feet.
        SceneObject Footprint(int step) =>
            Icon("Footprint", 52, Palette.DeepJungle.WithAlpha(0.7f))
                .At(64 * (step - (Count - 1) / 2f), step % 2 == 0 ? -18 : 18)
                .Tilted(-90)
                .Looping(LoopSeconds, Motion.Scale("", LoopSeconds, time => new Vector2(
                    Ease.OutBack.Apply(Maths.Progress(time - step * StepSeconds, 0.2f))
                    * Maths.Progress(LoopSeconds - time, 0.2f))));

        return Box("Footprints", 260, 90, Enumerable.Range(0, Count).Select(Footprint));
    }
}
