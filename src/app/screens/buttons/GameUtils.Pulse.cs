namespace Fossaro;

// The feedback of a pressed button.
public static partial class GameUtils
{
    /// <summary>
    /// Shrinks the object, lets it grow back and then calls back; without an object, calls back at once. An object that
    /// is still pulsing would not regain its size.
    /// </summary>
    public static void PulseButtonForActivation(SceneObject? in_gameObject, Action? in_callOnComplete)
    {
        const float PressedScale = 0.9f;
        const float Seconds = 0.35f;
        if (!in_gameObject.Exists())
        {
            in_callOnComplete?.Invoke();
            return;
        }

        var scale = in_gameObject.Transform.LocalScale;
        in_gameObject.Transform.LocalScale = scale * PressedScale;
        Tween.Scale(in_gameObject, scale, Seconds, Ease.OutCubic).Then(in_callOnComplete);
    }
}
