namespace Fossaro.Content;

/// <summary>The drawing order of what lies flat on the real surface. All of it comes before dust and weather.</summary>
internal static class GroundOrder
{
    public const int Pattern = -30;
    public const int Reticle = -20;
    public const int Shadow = -10;
}
