/*
 * At start, leaves its object active on iOS and switches it off on every other device.
 */
namespace Fossaro;

public sealed class DisableObjectOnAndroid : Component
{
    protected override void OnStart() => Owner.SetActive(Host.Current.System.Device == Device.Ios);
}
