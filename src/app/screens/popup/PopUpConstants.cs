/*
 * Holds two sets of pop-up choices: kinds with fixed numbers that skip 5 and 8, and forms of
 * answer.
 */
namespace Fossaro;

public static class PopUpConstants
{
    public enum PopUpTypes
    {
        Default = 0,
        MoreGames = 1,
        DeletePhoto = 2,
        TakePhoto = 3,
        SaveToGallery = 4,
        VuforiaMarker = 6,
        HelpScreen = 7,
        Error = 9,
        DVDHelp = 10,
    }

    public enum PopUpInteraction
    {
        Okay,
        YesNo,
        OkayNoText,
    }
}
