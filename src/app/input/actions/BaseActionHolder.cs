using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Fossaro;

/// <summary>
/// One effect, configured in a scene and run by a button, an animation event or another holder. When its work is
/// complete a holder calls <see cref="Finish"/>, unless it says otherwise.
/// </summary>
public partial class BaseActionHolder : Component
{
    /// <summary>The holder that runs after this one.</summary>
    public BaseActionHolder? onComplete;

    [NotCloned]
    private bool _isRunningSuccessor;

    private event Action? actionFinished;

    public virtual void ExecuteAction()
    {
    }

    public void RegisterActionFinishedListener(Action listener) => actionFinished += listener;

    public void UnregisterActionFinishedListener(Action listener) => actionFinished -= listener;

    public void DispatchActionFinished() => actionFinished?.Invoke();

    /// <summary>Tells the listeners, then runs the successor.</summary>
    protected void Finish()
    {
        DispatchActionFinished();
        RunSuccessor();
    }

    /// <summary>False, with an error in the log, when the scene left a target unset or it has been destroyed.</summary>
    protected bool IsSet(
        [NotNullWhen(true)] IDestructible? target, [CallerArgumentExpression(nameof(target))] string field = "")
    {
        Log.ErrorIfMissing(target, $"The {field} of the {GetType().Name} on '{Owner.Name}' is not set");
        return target.Exists();
    }

    /// <summary>A gap in the list is logged and passed over.</summary>
    private protected void SetAllActive(IEnumerable<SceneObject?> targets, bool isActive)
    {
        foreach (var target in targets)
        {
            if (IsSet(target, "listed object"))
                target.SetActive(isActive);
        }
    }

    protected void RunSuccessor()
    {
        if (!onComplete.Exists())
            return;
        if (_isRunningSuccessor)
        {
            Log.Error($"The successors of the action holder on '{Owner.Name}' lead back to it. The chain is cut here.");
            return;
        }

        _isRunningSuccessor = true;
        try
        {
            onComplete.ExecuteAction();
        }
        finally
        {
            _isRunningSuccessor = false;
        }
    }
}
