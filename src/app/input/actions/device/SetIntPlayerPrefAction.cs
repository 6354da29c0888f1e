namespace Fossaro;

/// <summary>Stores a number in the preferences, and starts the current sequence over.</summary>
public sealed class SetIntPlayerPrefAction : BaseActionHolder
{
    private const string CurrentSequenceKey = "CurrentSequence";

    public string playerPrefName = "";
    public int playerPrefValue;

    public override void ExecuteAction()
    {
        Preferences.SetInt(CurrentSequenceKey, 0);
        Preferences.SetInt(playerPrefName, playerPrefValue);
        Finish();
    }
}
