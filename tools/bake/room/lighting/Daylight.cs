namespace Fossaro.Tools.Bake.Room;

/// <summary>The light that falls into the room. Colours are linear, and 1 shows a surface in its own colour.</summary>
/// <param name="SunWindow">The only way in for the sun.</param>
/// <param name="Fill">Stands in for all the bounces after the first.</param>
public sealed record Daylight(Vector3 ToSun, Vector3 Sun, Opening SunWindow, Vector3 Fill, Opening[] SoftLights);
