/*
 * Draws a random number and walks the running sum of the weights until it reaches the draw.
 * OnStart scales the weights to a sum of 1 if asked; weights changed later need another call to
 * Normalize.
 */
namespace Fossaro;

/// <summary>Picks the index of a bucket by its weight.</summary>
public sealed class BucketsRandomizer : Component
{
    public int numBuckets;
    public float[] normalizedProbabilities = [];
    public bool autoNormalize = true;

    public void Normalize()
    {
        int count = Math.Min(numBuckets, normalizedProbabilities.Length);
        // Only the first numBuckets weights are scaled: 1, 1 and 2 become 0.25, 0.25 and 0.5. A
        // sum of zero leaves them unchanged and avoids a division by zero.
        float sum = normalizedProbabilities.Take(count).Sum();
        for (int bucket = 0; bucket < count && sum != 0; bucket++)
            normalizedProbabilities[bucket] /= sum;
    }

    /// <summary>What the weights leave of 1 goes to the last bucket.</summary>
    public int GetNext()
    {
        float draw = Chance.Value;
        float sum = 0;
        for (int bucket = 0; bucket < normalizedProbabilities.Length; bucket++)
        {
            // With weights 0.2, 0.3 and 0.5, a draw of 0.4 passes 0.2 and stops at 0.5, which
            // gives bucket 1.
            sum += normalizedProbabilities[bucket];
            if (draw <= sum)
                return bucket;
        }

        return numBuckets - 1;
    }

    protected override void OnStart()
    {
        if (autoNormalize)
            Normalize();
    }
}
