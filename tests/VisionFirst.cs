using System.Runtime.CompilerServices;
using Fossaro.Vision;

namespace Fossaro.Tests;

internal static class VisionFirst
{
    /// <summary>
    /// OpenCV reads its limits as it loads, and tests of every kind use it, side by side: it is loaded as the app
    /// loads it before any of them runs.
    /// </summary>
    [ModuleInitializer]
    internal static void Load() => VisionLibrary.Load();
}
