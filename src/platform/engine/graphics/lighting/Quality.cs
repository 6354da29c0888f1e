namespace Fossaro.Engine;

public enum ShadowResolution
{
    Low,
    High,
}

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    private const int DefaultLevel = 2;

    private static readonly (float ShadowDistance, ShadowResolution Resolution)[] Levels =
        [(4, ShadowResolution.Low), (6, ShadowResolution.Low), (8, ShadowResolution.High), (12, ShadowResolution.High)];

    private static readonly PerRun<int> LevelCell = new(() => DefaultLevel);
    private static readonly PerRun<(float ShadowDistance, ShadowResolution Resolution)> Settings =
        new(() => Levels[DefaultLevel]);

    /// <summary>From 0 to 3. Setting it puts back that level's shadow settings.</summary>
    public static int Level
    {
        get => LevelCell.Value;
        set
        {
            LevelCell.Value = Math.Clamp(value, 0, Levels.Length - 1);
            Settings.Value = Levels[LevelCell.Value];
        }
    }

    /// <summary>What lies wholly farther than this from the camera casts no shadow.</summary>
    public static float ShadowDistance
    {
        get => Settings.Value.ShadowDistance;
        set => Settings.Value.ShadowDistance = value;
    }

    public static ShadowResolution ShadowResolution
    {
        get => Settings.Value.Resolution;
        set => Settings.Value.Resolution = value;
    }
}
