/*
 * Builds the pop-up scene from PopUpDesign.All: each design becomes a layout in one shared card,
 * and a single PopUp component collects references to the parts. Build creates that component
 * first, because the layouts add themselves to it and the buttons call its methods.
 * PhotoFailurePicture sits beside it and may later replace a layout's picture.
 */
namespace Fossaro.Content;

/// <summary>One card, with a layout for each type of pop-up. The answers are named "Yes" and "No".</summary>
internal sealed class PopUpScene() : SceneContent(nameof(Scenes.Names.PopUp))
{
    private const float Width = 800;
    private const float Height = 600;

    protected override IEnumerable<SceneObject> Build()
    {
        var popUp = new PopUp();
        yield return Canvas("PopUp", SortOrder.PopUp,
                Dimmer(),
                Card("Card", Width, Height, PopUpDesign.All.Select(design => Layout(popUp, design)))
                    .At(0, -20)
                    .Shrunk()
                    .As(out popUp.parentObject))
            .With(popUp, new PhotoFailurePicture { popUp = popUp });
    }

    private static SceneObject Layout(PopUp popUp, PopUpDesign design)
    {
        // The type is the key by which PhotoFailurePicture finds this layout. The object joins the
        // list with its other fields unset; the out arguments below fill them while the group is
        // built.
        var layout = new PopUp.PopUpLayout { popType = design.Type };
        popUp.popUpLayouts.Add(layout);
        return Group(design.Type.ToString(),
            Banner(design.TitleId, Width).As(out layout.titleObject),
            Picture($"UI/Pictures/{design.Picture}", 348, 261)
                .At(Anchor.Top, 0, 62)
                .Exposing(out layout.backgroundImage),
            PlainText("", Width - 100, 116)
                .Named("Message")
                .At(Anchor.Bottom, 0, 146)
                .Exposing(out layout.descriptionText),
            Row(Answers(popUp, design)).At(Anchor.Bottom, 0, 38).As(out layout.interactionLayout));
    }

    private static IEnumerable<SceneObject> Answers(PopUp popUp, PopUpDesign design)
    {
        // A design without a No, such as Default, gets the Yes button alone. With both, two
        // buttons of 340 take 680 of the card's 800.
        if (design.No != null)
            yield return AnswerButton("No", design.No).WithCloseSound().OnClick(popUp.Close);
        yield return AnswerButton("Yes", design.Yes).WithClickSound().OnClick(popUp.ExecuteAction);
    }

    private static SceneObject AnswerButton(string name, PopUpDesign.Answer answer) =>
        PillButton(name, answer.Icon, answer.LabelId, answer.Tone, width: 340);
}
