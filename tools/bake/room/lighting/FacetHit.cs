namespace Fossaro.Tools.Bake.Room;

/// <summary>Where a ray ended. It has no chart if it met nothing.</summary>
public readonly record struct FacetHit(Chart? Chart, float Distance, Vector2 Uv = default, bool FromBehind = false);
