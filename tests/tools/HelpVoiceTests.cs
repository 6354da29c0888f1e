/*
 * Opens the help screen in a running app, collects the ids of the texts it shows, and looks in the
 * voice-over's script for the phrase that Naming gives for each. Phrase and script both go through
 * Words first, so case and punctuation do not matter. A text added to the panel therefore needs an
 * entry in Naming and matching words in both languages of the script.
 */
using System.Text.RegularExpressions;
using Fossaro.Engine;
using Fossaro.Tools.Bake.Sounds;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests.Tools;

/// <summary>The help screen's voice names every gesture and key that its panel shows, in both languages.</summary>
public sealed partial class HelpVoiceTests
{
    /// <summary>For each text on the panel, the words by which the voice names it.</summary>
    private static readonly Dictionary<string, (string English, string French)> Naming = new()
    {
        ["Help.Tap"] = ("to play", "pour jouer"),
        ["Help.TapTouch"] = ("tap", "appuie"),
        ["Help.TapMouse"] = ("click", "clique"),
        ["Help.Drag"] = ("to move it", "pour le déplacer"),
        ["Help.DragTouch"] = ("drag it", "fais le glisser"),
        ["Help.DragMouse"] = ("drag it", "fais le glisser"),
        ["Help.Pinch"] = ("to make it big or small", "pour changer sa taille"),
        ["Help.PinchTouch"] = ("pinch the screen", "pince l écran"),
        ["Help.PinchMouse"] = ("roll the mouse wheel", "tourne la molette"),
        ["Help.Twist"] = ("to turn it", "pour le tourner"),
        ["Help.TwistTouch"] = ("twist", "fais le pivoter"),
        ["Help.TwistMouse"] = ("hold the shift key and roll the wheel", "tourne la molette en tenant la touche maj"),
        ["Help.Both"] = ("to grow it and turn it at once", "pour l agrandir et le tourner en même temps"),
        ["Help.BothTouch"] = ("two fingers", "deux doigts"),
        ["Help.BothMouse"] = ("hold the control key and drag", "tiens la touche contrôle et fais glisser"),
        ["Help.Look"] = ("to look around", "pour regarder partout"),
        ["Help.LookMouse"] = ("drag with the right mouse button", "fais glisser avec le bouton droit de la souris"),
        ["Help.Walk"] = ("to walk", "pour te promener"),
        ["Help.WalkKeys"] = ("hold the arrow keys", "appuie sur les flèches du clavier"),
        ["Help.FullScreen"] = (
            "press f eleven to fill the screen or to leave full screen",
            "appuie sur f11 pour remplir l écran ou pour quitter le plein écran"),
    };

    /// <summary>
    /// The check goes from the panel to the voice only: an entry in Naming whose text is not shown
    /// is never looked up, and so cannot fail.
    /// </summary>
    [Fact]
    public void EveryGestureOnThePanelInTheRoomIsSpokenInBothLanguages()
    {
        string[] shown;
        using (var app = AppRun.Start(new AppRunOptions { Scene = "Title" }))
        {
            SecondaryScreen.Open(Scenes.Names.HelpScreen);
            app.Wait(1);
            // The ids are copied into an array here because the app is disposed before they are
            // checked.
            shown = [.. Find.All<LocalizeTextInstance>().Select(text => text.localizationID).Where(IsOnThePanel)];
        }

        // These two guard the loop below, which would pass without checking anything if no text
        // were found.
        Assert.Contains("Help.Walk", shown);
        Assert.Contains("Help.FullScreen", shown);
        var voice = VoiceOver.All.Single(line => line.Name == "FP_dinoGestures");
        foreach (string id in shown)
        {
            Assert.True(Naming.TryGetValue(id, out var naming), $"The voice names nothing for '{id}'.");
            // The spaces at both ends make the phrase match whole words only, so "tap" is not
            // found in "tapping". Joining the script's parts first lets a phrase run from one part
            // into the next.
            Assert.Contains($" {Words(naming.English)} ", $" {Words(string.Join(" ", voice.English))} ");
            Assert.Contains($" {Words(naming.French)} ", $" {Words(string.Join(" ", voice.French))} ");
        }
    }

    /// <summary>
    /// The title is left out, as it names no gesture or key.
    /// </summary>
    private static bool IsOnThePanel(string id) => id.StartsWith("Help.", StringComparison.Ordinal) && id != "Help.Title";

    /// <summary>Lower-case words and numbers, one space apart, whatever the punctuation and the marks.</summary>
    private static string Words(string text) =>
        string.Join(" ", Word().Matches(text.ToLowerInvariant()).Select(word => word.Value));

    /// <summary>
    /// An apostrophe ends a word, so "l'écran" becomes "l écran", which is how the phrases in
    /// Naming must be written. Digits count as word characters, which keeps "f11" whole.
    /// </summary>
    [GeneratedRegex(@"[\p{L}\p{N}]+")]
    private static partial Regex Word();
}
