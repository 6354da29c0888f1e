namespace Fossaro.Engine;

/// <summary>The run's random numbers; a seeded run repeats them.</summary>
public static class Chance
{
    /// <summary>Uniform in 0..1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    /// <summary>Uniform in a cube with sides of 1 round the origin.</summary>
    public static Vector3 InsideUnitCube => new(Value - 0.5f, Value - 0.5f, Value - 0.5f);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform in 0..count - 1.</summary>
    public static int Index(int count) => Run.Current.Random.Next(count);
}
