/*
 * Keeps a fixed window of vectors in a ring that AddValue overwrites from the oldest slot on.
 * Every slot is filled from the start, so GetAverage can divide by the full window size even
 * before that many values were added.
 */
namespace Fossaro;

/// <summary>The average of the last few vectors.</summary>
public sealed class RunningAverageVector3
{
    private readonly Vector3[] mValues;
    private readonly int mNumValues;
    private int mOldestIndex;

    /// <summary>
    /// The window needs at least one slot, since both the modulo and the average depend on it.
    /// </summary>
    public RunningAverageVector3(int numValues, Vector3 startValue)
    {
        mNumValues = numValues;
        mValues = new Vector3[numValues];
        Clear(startValue);
    }

    /// <summary>
    /// The write index may stay where it is, because all slots now hold the same value.
    /// </summary>
    public void Clear(Vector3 clearVal) => Array.Fill(mValues, clearVal);

    public void AddValue(Vector3 val)
    {
        mValues[mOldestIndex] = val;
        mOldestIndex = (mOldestIndex + 1) % mNumValues;
    }

    public Vector3 GetAverage() => mValues.Aggregate(Vector3.Add) / mNumValues;
}
