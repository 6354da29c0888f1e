/*
 * Hands PlaneModeScene the ARKit controller from its field through the Controller override.
 */
namespace Fossaro;

/// <summary>Plane mode on iOS.</summary>
public sealed class DinoARKitScene : PlaneModeScene
{
    public DinoARKitHit dinoARKit = null!;

    protected override ARSharedController Controller => dinoARKit;
}
