namespace Fossaro;

/// <summary>Told when a touchable gives up a touch, or all of them when the id is negative.</summary>
public delegate void TouchForfeitHandler(TouchableComponent touchObj, TouchableComponent? recipient, int touchId);
