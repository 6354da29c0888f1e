/*
 * Switches an animator on; without one it neither finishes nor runs its successor.
 */
namespace Fossaro;

public sealed class EnableAnimatorAction : BaseActionHolder
{
    public Animator? anim;

    public override void ExecuteAction()
    {
        if (!IsSet(anim))
            return;

        anim.Enabled = true;
        Finish();
    }
}
