namespace GameEffects;

/// <summary>The base of the effects on one object.</summary>
public class BaseGameObjectEffect : BaseActionHolder
{
    public SceneObject? effectObject;

    public override void ExecuteAction() => Finish();
}
