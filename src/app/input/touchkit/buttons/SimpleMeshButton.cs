using CoreLib;

namespace Fossaro;

/// <summary>A button that shows one mesh while it is pressed and another while it is not.</summary>
public class SimpleMeshButton : SimpleButton
{
    public Mesh? UpStateMesh;
    public Mesh? DownStateMesh;

    /// <summary>The state with which the mesh was last brought in line.</summary>
    public ButtonState NewButtonState { get; private set; }

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        Show(DownStateMesh);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        base.HandleTouchUp(tData);
        Show(UpStateMesh);
    }

    public override void HandleTouchOut(TouchData tData)
    {
        base.HandleTouchOut(tData);
        Show(UpStateMesh);
    }

    protected override void OnUpdate()
    {
        var mesh = CurrentState == ButtonState.ButtonDown ? DownStateMesh : UpStateMesh;
        if (NewButtonState == CurrentState || !mesh.Exists())
            return;

        Show(mesh);
        NewButtonState = CurrentState;
    }

    protected override void OnQuit() => Show(UpStateMesh);

    private void Show(Mesh? mesh)
    {
        if (mesh.Exists())
            Owner.Get<MeshRenderer>()?.Mesh = mesh;
    }
}
