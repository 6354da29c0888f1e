using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>The desktop's own device gallery, for a run in which copies of photos must really be written.</summary>
public static class DiskSharing
{
    /// <summary>Its folder lies inside the host's data folder.</summary>
    public static IPhotoSharing In(Host host) => new DesktopSharing(
        UserFolders.Prepare(host.DataFolder),
        host.Files,
        host.Pictures,
        new InstalledPrograms(host.Log),
        new Notices(),
        host.Log);
}
