namespace Fossaro;

/// <summary>Notes a field's column for the reader. The parser matches columns by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OrderedMemberAttribute(int position) : Attribute
{
    public int Position { get; } = position;
}
