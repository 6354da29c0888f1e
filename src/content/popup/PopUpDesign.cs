using static Fossaro.PopUpConstants;

namespace Fossaro.Content;

/// <summary>How one type of pop-up looks, and what its answers are called.</summary>
/// <param name="Type">Also gives the string ids of its title and its usual message.</param>
/// <param name="Picture">In UI/Pictures.</param>
/// <param name="Yes">The answer OK or yes.</param>
/// <param name="No">The answer close or no, where there is a choice.</param>
internal sealed record PopUpDesign(
    PopUpTypes Type, string Picture, PopUpDesign.Answer Yes, PopUpDesign.Answer? No = null)
{
    private static readonly Answer Okay = new("Check", "PopUp.Okay", Tone.Sun);
    private static readonly Answer NoThanks = new("Close", "PopUp.NoThanks", Tone.Cream);

    public static IReadOnlyList<PopUpDesign> All { get; } =
    [
        new(PopUpTypes.Default, "Notice", Okay),
        new(PopUpTypes.MoreGames, "MoreGames", new("Web", "PopUp.Visit", Tone.Sun), NoThanks),
        new(PopUpTypes.DeletePhoto, "DeletePhoto",
            new("Delete", "PopUp.Delete", Tone.Coral), new("Back", "PopUp.Keep", Tone.Jungle)),
        new(PopUpTypes.TakePhoto, "TakePhoto", Okay),
        new(PopUpTypes.SaveToGallery, "SaveToGallery", new("Check", "PopUp.YesPlease", Tone.Sun), NoThanks),
        new(PopUpTypes.VuforiaMarker, "PointAtMarker",
            new("Check", "PopUp.HaveMarker", Tone.Sun), new("Print", "PopUp.GetMarker", Tone.Sky)),
        new(PopUpTypes.HelpScreen, "Help", Okay),
        new(PopUpTypes.Error, "Error", Okay),
        new(PopUpTypes.DVDHelp, "DvdCase", Okay, new("Close", "PopUp.NotNow", Tone.Cream)),
    ];

    public string TitleId => $"PopUp.{Type}.Title";

    public string MessageId => $"PopUp.{Type}.Message";

    public PopUpInteraction Interaction => No == null ? PopUpInteraction.Okay : PopUpInteraction.YesNo;

    public static PopUpDesign Of(PopUpTypes type) => All.First(design => design.Type == type);

    internal sealed record Answer(string Icon, string LabelId, Tone Tone);
}
