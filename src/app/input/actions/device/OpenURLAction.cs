/*
 * Passes URLtoVisit to the host's links, then finishes when that call returns.
 */
namespace Fossaro;

public sealed class OpenURLAction : BaseActionHolder
{
    public string URLtoVisit = "";

    public override void ExecuteAction()
    {
        Host.Current.Links.Open(URLtoVisit);
        Finish();
    }
}
