namespace Fossaro.Engine;

/// <summary>Groups objects for cameras and raycasts.</summary>
public enum Layer
{
    Default,
    Dinosaur,
    ControlsPlane,
    Effects,
    ScrollMenu,
}
