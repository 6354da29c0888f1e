/*
 * Draws an index into the list and runs the holder there.
 */
namespace Fossaro;

/// <summary>Runs one of its members. Reports no completion.</summary>
public sealed class TriggerRandomAction : BaseActionHolder
{
    public List<BaseActionHolder?> listOfActions = [];

    public override void ExecuteAction()
    {
        // An empty list gives null without a draw, so IsSet rejects it.
        var member = listOfActions.Count > 0 ? listOfActions[Chance.Index(listOfActions.Count)] : null;
        if (IsSet(member, nameof(listOfActions)))
            member.ExecuteAction();
    }
}
