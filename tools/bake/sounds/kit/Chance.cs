namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Seeded variation, so that no two drops or crumbs are alike and yet every bake is.</summary>
internal static class Chance
{
    /// <summary>A generator that depends on the name alone; a string's own hash differs from run to run.</summary>
    public static Random For(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static double Between(this Random random, double low, double high) =>
        double.Lerp(low, high, random.NextDouble());

    /// <summary>Many small sounds at random moments and strengths.</summary>
    public static Signal Scatter(this Random random, double seconds, int count, Func<Signal> grain)
    {
        var cloud = new Signal(seconds);
        for (int index = 0; index < count; index++)
        {
            double moment = seconds * (index + random.NextDouble()) / count;
            cloud.Add(grain(), gain: Math.Pow(random.Between(0.4, 1), 2), at: moment);
        }

        return cloud.Normalized();
    }
}
