namespace Fossaro;

internal static class ActionHolderExtensions
{
    /// <summary>Skips a holder that the scene left unset, or that has been destroyed since.</summary>
    public static void ExecuteIfSet(this BaseActionHolder? holder)
    {
        if (holder.Exists())
            holder.ExecuteAction();
    }
}
