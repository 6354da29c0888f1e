namespace Fossaro.Engine;

/// <summary>Work that ends in a later frame. A routine waits for it by yielding it.</summary>
public class Pending
{
    public bool IsDone { get; protected set; }
}

/// <summary>Work that gives a result in a later frame. It is completed on the main thread.</summary>
public sealed class Pending<T> : Pending
{
    public T? Result { get; private set; }

    public static Pending<T> Done(T result)
    {
        var pending = new Pending<T>();
        pending.Complete(result);
        return pending;
    }

    public void Complete(T? result)
    {
        Result = result;
        IsDone = true;
    }
}
