namespace Fossaro;

/// <summary>Names the characters that separate a record type's columns.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DelimitedRecordAttribute(string delimiter) : Attribute
{
    public string Delimiter { get; } = delimiter;
}
