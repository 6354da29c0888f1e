namespace Fossaro;

// Identifiers and debugging state, which only editing tools use.
public partial class BaseActionHolder
{
    private const string DuplicateIdError = "Duplicate ActionHolder id found. Please change one to a unique ID: ";

    private static readonly PerRun<DebugState> _debugging = new(() => new DebugState());

    public string comment = "";

    /// <summary>"BA_" and four digits; lists look their holders up by it.</summary>
    public string uniqueID = "";

    public bool isMinimized;

    public static DebugState Debugging => _debugging.Value;

    public static void DebugByID(string id)
    {
        Debugging.debugButtonPressed = true;
        Debugging.debugTimer = 0;
        Debugging.currentObjectID = id;
    }

    /// <summary>Logs the first two holders that share an id.</summary>
    public static bool NoDuplicateIDsFound(IReadOnlyList<BaseActionHolder> holders)
    {
        if (holders.GroupBy(holder => holder.uniqueID).FirstOrDefault(group => group.Count() > 1) is not { } twins)
            return true;

        Log.Error(DuplicateIdError + twins.Key);
        Log.Error($"Located on: {twins.ElementAt(0).Owner.Name} - and : {twins.ElementAt(1).Owner.Name}");
        return false;
    }

    public static bool NoDuplicateIDsFound(IReadOnlyList<BaseActionHolder> holders, string id)
    {
        bool isTaken = holders.Any(holder => holder.uniqueID == id);
        if (isTaken)
            Log.Error(DuplicateIdError + id);
        return !isTaken;
    }

    /// <summary>Gives the holder an id that no other has, unless it has one.</summary>
    public void GenerateUniqueID()
    {
        if (uniqueID != "")
            return;

        var holders = Find.All<BaseActionHolder>(includeInactive: true);
        NoDuplicateIDsFound(holders);
        string candidate;
        do
            candidate = $"BA_{Chance.Index(10_000):0000}";
        while (!NoDuplicateIDsFound(holders, candidate));
        uniqueID = candidate;
    }

    public virtual void DebugAction()
    {
    }

    public virtual void DebugActionAfter()
    {
    }

    public virtual void ExecuteActionDebugLog()
    {
        string note = comment == "" ? "" : $" - Note: {comment}";
        Log.Info($"ID: {uniqueID} - Type: {GetType().Name}{note}");
    }

    /// <summary>Which holder an editing tool is pointing at.</summary>
    public sealed class DebugState
    {
        public bool debugButtonPressed;
        public float debugTimer;
        public bool sameObject;
        public string currentObjectID = "";
        public SceneObject? lastObjectSelected;
    }
}
