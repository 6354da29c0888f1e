/*
 * At start, switches its object off on iOS and on everywhere else.
 */
namespace Fossaro;

public sealed class DisableObjectOnIOS : Component
{
    protected override void OnStart() => Owner.SetActive(Host.Current.System.Device != Device.Ios);
}
