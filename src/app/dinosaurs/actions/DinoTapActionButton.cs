/*
 * Sends a fixed action to its own animator on a tap, using the touch handling of DinoTapTarget and
 * no DinoActionManager.
 */
namespace Fossaro;

/// <summary>Makes the dinosaur perform an action when this collider is tapped.</summary>
public sealed class DinoTapActionButton : DinoTapTarget
{
    public Animator dinoController = null!;
    public Creatures.DinoActions dinoAction;

    protected override void OnStart()
    {
        // Without the base call no touch handlers are registered, so NONE leaves the collider
        // unresponsive.
        if (dinoAction != Creatures.DinoActions.NONE)
            base.OnStart();
    }

    protected override void OnTapped()
    {
        DinoOutlineController.TriggerWithOutline(dinoController, dinoAction.ToString());
        Log.Info(dinoAction.ToString());
        Log.Info($"THIS OBK: {Owner.Name}");
    }
}
