namespace Fossaro;

/// <summary>Finishes first, since the reload may take its listeners away.</summary>
public sealed class ReloadCurrentSceneAction : BaseActionHolder
{
    /// <summary>Makes no difference here: the engine carries out every load between two frames.</summary>
    public bool asyncronous;

    public bool additive;

    public override void ExecuteAction()
    {
        Finish();
        SceneLoader.Load(SceneLoader.ActiveScene.Name, additive ? LoadMode.Additive : LoadMode.Single);
    }
}
