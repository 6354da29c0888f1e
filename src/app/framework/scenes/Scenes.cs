namespace Fossaro;

public static class Scenes
{
    /// <summary>
    /// Each value is named exactly as its scene. The numbers are fixed, and the gaps stay unassigned.
    /// </summary>
    public enum Names
    {
        ImageTargets = -1,
        MainMenu = 0,
        AboutTheShow = 1,
        Credits = 2,
        PopUp = 3,
        Instructions = 6,
        DinoARScene = 7,
        Gallery = 8,
        ARCore = 9,
        ARKit = 10,
        ARCore_Install = 11,
        ChooseScene = 12,
        GetMarkers = 13,
        MarkerModeMenu = 14,
        SafetyWarning = 15,
        NoCameraPermissions = 16,
        HelpScreen = 17,
        LanguagesScreen = 18,
        Onboarding = 20,
        ReturnSplash = 21,
        OptionsScreen = 23,
        MerchScreen = 24,
        WhereToBuyScreen = 25,
    }
}
