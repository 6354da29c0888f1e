using System.Runtime.InteropServices;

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
    private readonly List<int>?[] buckets = new List<int>[Tables << RunBits];

    public BinaryIndex(ulong[] descriptors)
    {
        this.descriptors = descriptors;
        for (int entry = 0; entry < descriptors.Length / Words; entry++)
        {
            for (int table = 0; table < Tables; table++)
                (buckets[Bucket(Descriptor(descriptors, entry), table)] ??= []).Add(entry);
        }
    }

    public static ReadOnlySpan<ulong> Descriptor(ulong[] descriptors, int entry) =>
        descriptors.AsSpan(entry * Words, Words);

    public ReadOnlySpan<int> Candidates(ReadOnlySpan<ulong> descriptor, int table) =>
        CollectionsMarshal.AsSpan(buckets[Bucket(descriptor, table)]);

    public int Distance(ReadOnlySpan<ulong> descriptor, int entry)
    {
        var other = Descriptor(descriptors, entry);
        return BitOperations.PopCount(descriptor[0] ^ other[0]) + BitOperations.PopCount(descriptor[1] ^ other[1])
            + BitOperations.PopCount(descriptor[2] ^ other[2]) + BitOperations.PopCount(descriptor[3] ^ other[3]);
    }

    private static int Bucket(ReadOnlySpan<ulong> descriptor, int table)
    {
        ulong run = descriptor[table / RunsPerWord] >> (table % RunsPerWord * RunBits);
        return (table << RunBits) | (int)(run & ((1 << RunBits) - 1));
    }
}
