namespace Fossaro.Engine;

internal sealed class TweenScheduler
{
    public List<Tween> Active { get; } = [];

    /// <summary>Tweens started by a callback here take their first step in the next frame.</summary>
    public void Advance()
    {
        var run = Run.Current;
        for (int index = 0, count = Active.Count; index < count; index++)
        {
            try
            {
                Active[index].Advance(run.Clock);
            }
            catch (Exception exception)
            {
                Active[index].Cancel();
                run.Report(exception);
            }
        }

        Active.RemoveAll(static tween => tween.IsOver);
    }
}
