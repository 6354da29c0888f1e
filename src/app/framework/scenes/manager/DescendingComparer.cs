/*
 * Swaps the operands, so that 5 sorts before 2.
 */
namespace HM;

internal sealed class DescendingComparer : IComparer<int>
{
    public int Compare(int x, int y) => y.CompareTo(x);
}
