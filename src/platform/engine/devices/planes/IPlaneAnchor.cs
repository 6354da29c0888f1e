namespace Fossaro.Engine;

/// <summary>A pose that stays on its surface as the tracker learns more. Disposing releases it.</summary>
public interface IPlaneAnchor : IDisposable
{
    Pose Pose { get; }
}
