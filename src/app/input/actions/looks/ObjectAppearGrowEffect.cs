namespace GameEffects;

/// <summary>Grows the object from nothing to its present scale. Finishes as the growth begins.</summary>
public sealed class ObjectAppearGrowEffect : BaseGameObjectEffect
{
    public float GrowTime;
    public Ease EaseType = Ease.InQuad;

    public void SetGrowProperties(float time, Ease easeType)
    {
        GrowTime = time;
        EaseType = easeType;
    }

    public override void ExecuteAction()
    {
        if (!IsSet(effectObject))
            return;

        Tween.Scale(effectObject, effectObject.Transform.LocalScale, GrowTime, EaseType);
        effectObject.Transform.LocalScale = Vector3.Zero;
        base.ExecuteAction();
    }
}
