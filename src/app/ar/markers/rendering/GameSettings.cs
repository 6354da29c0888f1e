namespace Fossaro;

public static class GameSettings
{
    /// <summary>In world units.</summary>
    public const float SHADOWDISTANCE_VUFORIA = 6;
}
