/*
 * Builds the credits screen: a scroller with the English and French cards in one place, over a
 * backdrop that fades in, with arrows and a close button. The Credits component receives the
 * cards, their box, the scroller and the close button, while the arrows get a ScrollARDino of
 * their own.
 */
namespace Fossaro.Content;

/// <summary>A long card that rolls past the valley at dusk.</summary>
internal sealed class CreditsScene() : SceneContent(nameof(Scenes.Names.Credits))
{
    /// <summary>How far below its resting place the card starts.</summary>
    private const float Rise = 300;

    protected override IEnumerable<SceneObject> Build()
    {
        var credits = new Credits();
        // Derived from the resting position so that the two stay in step; RestingY has to be
        // negative for the page to have a height.
        const float PageHeight = -2 * Credits.RestingY;
        var cards = Box("Cards", CreditsCard.Width, PageHeight,
            CreditsCard.In(App.English).As(out credits.englishText),
            CreditsCard.In(App.French).Inactive().As(out credits.frenchText));
        var page = Box("Page", CreditsCard.Width, PageHeight, cards.At(0, -Rise).As(out credits.parentObject));

        // The order matters: arguments are evaluated from left to right, and Arrows reads the
        // scroll view that the line before it exposes.
        yield return Canvas("Credits", SortOrder.Secondary,
                FadingIn(Backdrop("Dusk")),
                Scroller("Roll", Axis.Vertical, page).Exposing(out credits.scrollRect),
                Arrows(credits.scrollRect),
                CloseButton(credits.PlayButtonSound, credits.CloseMenu).At(Anchor.TopRight).As(out credits.closeButton))
            .With(credits);
    }

    private static SceneObject FadingIn(SceneObject scenery)
    {
        scenery.GetAllInChildren<UiImage>(includeInactive: true).ForEach(picture => picture.Owner.Add<FadeIn>());
        return scenery;
    }

    private static SceneObject Arrows(ScrollView roll)
    {
        var arrows = new ScrollARDino { scrollRect = roll };
        return Group("Arrows",
                Arrow("Up", y: 56, arrows.MoveUp, arrows.MoveUpNot).Inactive().As(out arrows.arrowUp),
                Arrow("Down", y: -56, arrows.MoveDown, arrows.MoveDownNot).As(out arrows.arrowDown))
            .With(arrows);
    }

    /// <summary>
    /// Stands beside the card: its middle is at 370 + 76 = 446, so its left edge clears the card by
    /// 34. Press and release are wired separately, so that holding it can be told from letting go.
    /// </summary>
    private static SceneObject Arrow(string name, float y, Action press, Action release) =>
        IconButton(name, name, size: 84).At(CreditsCard.Width / 2 + 76, y).Styled<UiButton>(button =>
        {
            button.OnPress.Add(press);
            button.OnRelease.Add(release);
        });
}
