/*
 * Hears from ImageTarget.Report, in the order in which listeners were added.
 */
namespace Fossaro.Engine;

public interface IMarkerListener
{
    void OnTrackableStateChanged(MarkerStatus previousStatus, MarkerStatus newStatus);
}
