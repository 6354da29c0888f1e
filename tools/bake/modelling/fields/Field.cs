namespace Fossaro.Tools.Bake.Modelling;

/// <summary>A solid, as the signed distance from a point to its surface: negative inside.</summary>
public delegate float Field(Vector3 point);
