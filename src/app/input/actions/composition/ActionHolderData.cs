namespace Fossaro;

/// <summary>An entry of an <see cref="ActionHolderList"/>.</summary>
public sealed class ActionHolderData(BaseActionHolder? actionHolder, float delayLength = 0)
{
    public BaseActionHolder? actionHolder = actionHolder;

    /// <summary>Seconds that an ordered list waits before it runs this entry.</summary>
    public float delayLength = delayLength;

    public string uniqueID = "";
    public string comment = "";
}
