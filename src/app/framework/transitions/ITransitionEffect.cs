namespace Fossaro;

/// <summary>Hides or shows the screen over time, and says when it is through.</summary>
public interface ITransitionEffect
{
    void AddAnimationCompleteListener(Action<TransitionStage> listener);

    void RemoveAnimationCompleteListener(Action<TransitionStage> listener);

    void HideScreen();

    void ShowScreen();
}
