namespace CoreLib;

public interface IPriorityHandler
{
    /// <summary>Higher priorities are served first.</summary>
    float GetPriority();
}
