/*
 * Builds one screen around an ARSessionTest, whose two text fields are filled while the panel is
 * put together and whose methods answer the two buttons.
 */
namespace Fossaro.Content;

/// <summary>A developer's screen for checking plane support and reloading. Only --scene leads here.</summary>
internal sealed class SessionTrialScene() : SceneContent(ARSessionTest.SceneName)
{
    private const float ButtonWidth = 310;

    /// <summary>
    /// As an iterator, this runs only when enumerated, and each enumeration makes a new trial with
    /// a new screen wired to it.
    /// </summary>
    protected override IEnumerable<SceneObject> Build()
    {
        var trial = new ARSessionTest();
        // The answer starts hidden, and the trial holds its text through text2.
        var answer = PlainText("?", 0, 0).Exposing(out trial.text2).Inactive();
        yield return JungleScreen("ARSessionTest",
            Panel("Panel", "SessionTrial.Title", 780, 600,
                Picture("UI/Pictures/ScanFloor", 320, 240).At(Anchor.Top, 0, 64),
                Row(
                    Readout("Scene", "SessionTrial.Scene", PlainText("", 0, 0).Exposing(out trial.text)),
                    Readout("Support", "SessionTrial.Support", answer))
                    .At(Anchor.Bottom, 0, 186),
                Row(
                    PillButton("Reload", "Switch", "SessionTrial.Reload", Tone.Sky, ButtonWidth)
                        .OnClick(trial.ReloadScene),
                    PillButton("Check", "Check", "SessionTrial.Check", Tone.Sun, ButtonWidth)
                        .OnClick(trial.CheckComplete))
                    .At(Anchor.Bottom, 0, 78),
                Label("SessionTrial.Keys", 700).At(Anchor.Bottom, 0, 22)))
            .With(trial);
    }

    /// <summary>
    /// Values can come in with no size of their own, because Filling stretches them over the well,
    /// less insets that leave room for the label.
    /// </summary>
    private static SceneObject Readout(string name, string labelId, SceneObject value) =>
        Well(name, ButtonWidth, 100,
            Label(labelId, ButtonWidth - 24).At(Anchor.Top, 0, 8),
            value.Filling(12, 44, 12, 8).Colored(Palette.Jungle));
}
