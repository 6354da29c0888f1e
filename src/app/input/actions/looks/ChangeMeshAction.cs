namespace Fossaro;

public sealed class ChangeMeshAction : BaseActionHolder
{
    /// <summary>By default the one on the holder's own object.</summary>
    public MeshRenderer? filter;

    public Mesh? newMesh;

    public override void ExecuteAction()
    {
        filter ??= Owner.Get<MeshRenderer>();
        if (!IsSet(filter))
            return;

        filter.Mesh = newMesh;
        Finish();
    }
}
