namespace Fossaro;

/// <summary>
/// Shows a rim around the dinosaur while it is handled. The rim is a second copy of the model, whose animator runs
/// on while it is hidden and so stays in step.
/// </summary>
public sealed class DinoOutlineController : Component
{
    /// <summary>The width of the rim, in the outline material.</summary>
    public const string SizeProperty = "_SilhouetteSize";

    public Material? outlineMaterial;
    public float multiplierMod = 1;
    public bool isShowing;

    /// <summary>Renderers that get no rim, matched by the names of their objects.</summary>
    public List<SkinnedMeshRenderer> skinnedMeshExcludeList = [];

    /// <summary>The copy's animator.</summary>
    public Animator? myAnimator;

    /// <summary>What is copied; by default this object.</summary>
    public SceneObject? targetObject;

    /// <summary>The copy's parent; by default this object.</summary>
    public Transform? parentOutlineTransform;

    /// <summary>In plane mode, that of the last outlined renderer.</summary>
    public OutlineDistanceModifier? outlineDistanceMod;

    private readonly List<SkinnedMeshRenderer> _skinnedMeshRendererList = [];
    private SceneObject? _duplicatedObject;

    /// <summary>Triggers an action on a model and, so that they stay in step, on its outline copy.</summary>
    public static void TriggerWithOutline(Animator animator, string trigger)
    {
        animator.SetTrigger(trigger);
        animator.Owner.Get<DinoOutlineController>()?.myAnimator?.SetTrigger(trigger);
    }

    /// <summary>Makes the copy of a dinosaur that has just come into view, and hides it.</summary>
    public static void Prepare(SceneObject dinosaur)
    {
        var outline = dinosaur.GetInChildren<DinoOutlineController>();
        outline?.Duplicate();
        outline?.HideObject();
    }

    /// <summary>Makes the copy, once.</summary>
    public void Duplicate()
    {
        Log.Info("WE DUPLICATTING");
        if (_duplicatedObject.Exists())
            return;

        targetObject ??= Owner;
        parentOutlineTransform ??= Transform;
        _duplicatedObject = targetObject.Clone(parentOutlineTransform);
        _duplicatedObject.Transform.ResetLocalPose();
        _duplicatedObject.Get<DinoOutlineController>()?.Remove();
        myAnimator = _duplicatedObject.GetInChildren<Animator>();

        foreach (var renderer in _duplicatedObject.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (!CheckIsRendererExcluded(renderer.Owner.Name))
                TurnIntoOutline(renderer);
        }

        MakeInert(_duplicatedObject);
    }

    public void ShowObject() => SetShowing(true);

    public void HideObject() => SetShowing(false);

    public bool CheckIsRendererExcluded(string in_name) =>
        skinnedMeshExcludeList.Exists(renderer => renderer.Owner.Name == in_name);

    private static bool IsInPlaneMode() =>
        Find.First<DinoARController>() != null || Find.First<DinoARKitScene>() != null;

    private static void MakeInert(SceneObject copy)
    {
        copy.GetAllInChildren<AudioSource>().ForEach(source => source.Enabled = false);
        copy.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        copy.GetInChildren<CreatureAnimationController>()?.Enabled = false;
    }

    private void TurnIntoOutline(SkinnedMeshRenderer renderer)
    {
        renderer.SharedMaterial = outlineMaterial;
        renderer.CastsShadows = false;
        if (IsInPlaneMode())
        {
            outlineDistanceMod = renderer.Owner.Add<OutlineDistanceModifier>();
            outlineDistanceMod.ChangeMultiplier(multiplierMod);
        }
        else
        {
            renderer.Owner.Add<OutlineMultiplier>().SetupOutlineMultiplier(multiplierMod);
        }

        Log.Info("RE PLACED MATETARIAL");
        _skinnedMeshRendererList.Add(renderer);
    }

    private void SetShowing(bool showing)
    {
        isShowing = showing;
        foreach (var renderer in _skinnedMeshRendererList)
            renderer.Enabled = showing;
    }
}
