namespace Fossaro.Vision;

/// <summary>
/// Finds 256-bit descriptors that may be close to a given one without comparing them all: each table files them by
/// a different run of their bits, and close descriptors very likely share at least one run.
/// </summary>
internal sealed class BinaryIndex
{
    public const int Tables = Words * RunsPerWord;

    private const int Words = 4;
    private const int RunsPerWord = 5;
    private const int RunBits = 12;

    private readonly ulong[] descriptors;

    /// <summary>All buckets' entries in one array, since a list for each would take far more memory.</summary>
    private readonly int[] entries;

    /// <summary>Where each bucket begins among the entries, and after the last, where that one ends.</summary>
    private readonly int[] starts = new int[(Tables << RunBits) + 1];

    public BinaryIndex(ulong[] descriptors)
    {
        this.descriptors = descriptors;
        entries = new int[descriptors.Length / Words * Tables];
        FileEach((bucket, _) => starts[bucket]++);
        for (int bucket = 1; bucket < starts.Length; bucket++)
            starts[bucket] += starts[bucket - 1];

        // Each bucket is filled from its end, which leaves its start behind.
        FileEach((bucket, entry) => entries[--starts[bucket]] = entry);
    }

    public static ReadOnlySpan<ulong> Descriptor(ulong[] descriptors, int entry) =>
        descriptors.AsSpan(entry * Words, Words);

    public ReadOnlySpan<int> Candidates(ReadOnlySpan<ulong> descriptor, int table)
    {
        int bucket = Bucket(descriptor, table);
        return entries.AsSpan(starts[bucket]..starts[bucket + 1]);
    }

    public int Distance(ReadOnlySpan<ulong> descriptor, int entry)
    {
        var other = Descriptor(descriptors, entry);
        return BitOperations.PopCount(descriptor[0] ^ other[0]) + BitOperations.PopCount(descriptor[1] ^ other[1])
            + BitOperations.PopCount(descriptor[2] ^ other[2]) + BitOperations.PopCount(descriptor[3] ^ other[3]);
    }

    private void FileEach(Action<int, int> inBucket)
    {
        for (int entry = descriptors.Length / Words - 1; entry >= 0; entry--)
        {
            for (int table = 0; table < Tables; table++)
                inBucket(Bucket(Descriptor(descriptors, entry), table), entry);
        }
    }

    private static int Bucket(ReadOnlySpan<ulong> descriptor, int table)
    {
        ulong run = descriptor[table / RunsPerWord] >> (table % RunsPerWord * RunBits);
        return (table << RunBits) | (int)(run & ((1 << RunBits) - 1));
    }
}
