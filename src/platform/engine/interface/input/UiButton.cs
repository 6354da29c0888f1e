namespace Fossaro.Engine;

/// <summary>Is clicked by a press and a lift on any graphic of its object or below that catches touches.</summary>
public sealed class UiButton : UiComponent
{
    private const float PressedScale = 0.9f;

    [NotCloned]
    private bool isPressed;

    /// <summary>For listeners added at run time, which come after <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the scene wired to a click, in order.</summary>
    public List<Action> OnClick { get; init; } = [];

    /// <summary>What the scene wired to the moment the button goes down.</summary>
    public List<Action> OnPress { get; init; } = [];

    /// <summary>What the scene wired to the moment the button comes up, clicked or not.</summary>
    public List<Action> OnRelease { get; init; } = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The child that sinks in while the button is down. The button's own scale is left to others.</summary>
    public Transform? Face { get; set; }

    internal void Press()
    {
        if (!Interactable)
            return;

        isPressed = true;
        Face?.LocalScale = new Vector3(PressedScale);
        Call(OnPress);
    }

    internal void Release()
    {
        if (!isPressed)
            return;

        isPressed = false;
        Face?.LocalScale = Vector3.One;
        Call(OnRelease);
    }

    internal void Click()
    {
        if (!Interactable)
            return;

        Call(OnClick);
        Clicked?.Invoke();
    }

    protected override void OnDisabled() => Release();

    private static void Call(List<Action> callbacks)
    {
        foreach (var callback in callbacks.ToArray())
            Run.Current.Guard(callback);
    }
}
