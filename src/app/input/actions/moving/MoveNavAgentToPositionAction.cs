namespace Fossaro;

/// <summary>Walks an agent to where a target is now. On arrival it is put where the target is by then.</summary>
public sealed class MoveNavAgentToPositionAction : BaseActionHolder
{
    public NavigationAgent? agentToMove;
    public SceneObject? target;
    public BaseActionHolder? endAction;

    /// <summary>How near counts as having arrived.</summary>
    public float targetCutoff = 0.25f;

    private bool _isWalking;

    public override void ExecuteAction()
    {
        if (!IsSet(agentToMove) || !IsSet(target))
            return;

        _isWalking = true;
        agentToMove.Destination = target.Transform.Position;
        agentToMove.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (!_isWalking || !agentToMove.Exists() || !target.Exists())
            return;

        float toTarget = Vector3.Distance(agentToMove.Transform.Position, target.Transform.Position);
        if (MathF.Min(agentToMove.RemainingDistance, toTarget) > targetCutoff)
            return;

        agentToMove.Stop();
        _isWalking = false;
        agentToMove.Transform.Position = target.Transform.Position;
        endAction.ExecuteIfSet();
        Finish();
    }
}
