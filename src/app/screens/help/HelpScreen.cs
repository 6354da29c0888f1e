namespace Fossaro;

/// <summary>The gestures, in pictures and read aloud.</summary>
public sealed class HelpScreen() : SecondaryScreenController(Scenes.Names.HelpScreen)
{
    protected override void OnStart()
    {
        base.OnStart();
        Say(AudioNames.VO_HELPSCREEN, "FP_dinoGestures");
    }
}
