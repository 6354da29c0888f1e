using CoreLib;

namespace Fossaro;

/// <summary>On the root of a dinosaur: builds the animated model under itself and gives it its state machine.</summary>
public sealed class CreatureController : Component
{
    public Template? prefab;
    public AnimatorController? animatorController;

    private Animator? creatureAnimator;

    public Animator? CreatureAnimator => creatureAnimator;

    public CreatureAnimationController? InstantiatedCreature { get; private set; }

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(prefab, "Creature prefab not set.");
        Log.ErrorIfMissing(animatorController, "Creature animator controller not set.");

        InstantiatedCreature = SceneUtil.InstantiatePrefabAtTransform<CreatureAnimationController>(
            prefab, Transform, doResetInstanceTransform: false, getComponentInChildren: true);
        if (InstantiatedCreature == null)
            return;

        // Parenting kept the model's size in the world; this gives it the root's scale again.
        InstantiatedCreature.Transform.LocalPosition = Vector3.Zero;
        InstantiatedCreature.Transform.LocalScale *= Transform.LocalScale;

        creatureAnimator = InstantiatedCreature.Owner.GetInChildren<Animator>();
        Log.ErrorIfMissing(creatureAnimator, "Could not find creature animator component.");
        creatureAnimator?.Controller = animatorController;
    }
}
