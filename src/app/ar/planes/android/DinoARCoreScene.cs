/*
 * Hands PlaneModeScene the ARCore controller from its field through the Controller override.
 */
namespace Fossaro;

/// <summary>Plane mode on Android.</summary>
public sealed class DinoARCoreScene : PlaneModeScene
{
    public DinoARController dinoARController = null!;

    protected override ARSharedController Controller => dinoARController;
}
