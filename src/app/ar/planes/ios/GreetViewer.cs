namespace Fossaro;

/// <summary>Turns the first dinosaur toward the user as it appears, for a controller that does not turn it.</summary>
public sealed class GreetViewer : Component
{
    public ARSharedController controller = null!;

    // Late, so that it is never drawn with its back to the user.
    protected override void OnLateUpdate()
    {
        if (controller.DinoObject is not { ActiveSelf: true } dinosaur || Camera.Main is not { } camera)
            return;

        dinosaur.Transform.Forward = (camera.Transform.Position - dinosaur.Transform.Position) with { Y = 0 };
        Enabled = false;
    }
}
