namespace Fossaro;

/// <summary>A list of holders. How they are run is up to the subclass.</summary>
public class ActionHolderList : BaseActionHolder
{
    public List<ActionHolderData> actionList = [];

    /// <summary>For editing tools.</summary>
    public bool overwriteComments;

    public BaseActionHolder? GetBaseActionHolderByID(string id) => GetActionHolderDataByID(id)?.actionHolder;

    public ActionHolderData? GetActionHolderDataByID(string id) => actionList.Find(entry => entry.uniqueID == id);

    /// <summary>A hook for editing tools; it does nothing at run time.</summary>
    public void DebugFindActionHolder(string id)
    {
    }
}
