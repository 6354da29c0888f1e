namespace Fossaro;

public static class MathUtils
{
    /// <summary>The direction from one point to another, counter-clockwise from +x, in 0..360.</summary>
    public static float Angle(Vector2 pos1, Vector2 pos2) => MathHelper.AngleDifferance(pos2 - pos1, Vector2.UnitX);
}
