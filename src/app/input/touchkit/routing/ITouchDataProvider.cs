using CoreLib;

namespace Fossaro;

/// <summary>Where a touchable reads the world records of its touches.</summary>
public interface ITouchDataProvider
{
    /// <summary>Null when no such touch is down.</summary>
    TouchData? GetTouchDataById(int id);
}
