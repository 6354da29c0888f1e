/*
 * Splits one line of text on the delimiter's characters, for the header or for a record.
 * ParseRecord finds each public field's column by looking up its name in the header, creates the
 * record by reflection and passes each field to TryFill, which converts by type. A structural
 * fault drops the whole record and returns null, while a value that will not parse costs only a
 * warning.
 */
using System.Reflection;

namespace CoreLib;

// Parsing one line.
public static partial class RecordParser
{
    public static string[] ParseDefinitionRecord(string line, string delimiter)
    {
        if (line != "")
            return line.Split(delimiter.ToCharArray());

        Log.Warning("Cannot parse definition record.");
        return [];
    }

    public static Record? ParseRecord(
        Type recordType, string line, string delimiter, int lineNumber, string[] memberDefinitions)
    {
        if (line == "")
        {
            Log.Warning($"Cannot parse empty record. Ignoring record on line number {lineNumber}");
            return null;
        }

        string[] columns = line.Split(delimiter.ToCharArray());
        var fields = recordType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // A field absent from the header gets -1, which passes the length check below and is
        // caught in the loop.
        int[] positions = [.. fields.Select(field => Array.IndexOf(memberDefinitions, field.Name))];
        // With two fields, the line Rex has only one column and is dropped before a record is
        // created.
        if (columns.Length < fields.Length || positions.Any(position => position >= columns.Length))
        {
            Log.Error("Insufficient fields in record structure. "
                + $"Skipping record at line number {lineNumber} for record type {recordType.Name}.");
            return null;
        }

        var record = (Record)Activator.CreateInstance(recordType)!;
        foreach (var (field, position) in fields.Zip(positions))
        {
            if (position < 0)
            {
                Log.Warning($"Could not find member {field.Name} for record {recordType.Name}. Skipping record.");
                return null;
            }

            // The rest of the line goes along for list fields: under the header Name,Tags the line
            // Rex,big,,green gives Tags big and green.
            if (!TryFill(record, field, columns[position..]))
                PrintFieldParseWarning(recordType, field.FieldType, lineNumber);
        }

        return record;
    }

    public static void PrintFieldParseWarning(Type recordType, Type fieldType, int lineNumber) =>
        Log.Warning($"Could not parse value as {fieldType.Name} for record {recordType.Name} "
            + $"at line number {lineNumber}. Using default value.");

    /// <summary>Fills a field from its own column, which is the first of those given.</summary>
    private static bool TryFill(Record record, FieldInfo field, string[] columns)
    {
        var type = field.FieldType;
        if (type == typeof(int))
            return TryFill<int>(record, field, columns[0]);
        if (type == typeof(float))
            return TryFill<float>(record, field, columns[0]);
        if (type == typeof(bool))
            return TryFill<bool>(record, field, columns[0]);

        if (type == typeof(string))
            field.SetValue(record, columns[0]);
        else if (type == typeof(List<string>))
            field.SetValue(record, columns.Where(column => column != "").ToList());
        return true;
    }

    private static bool TryFill<T>(Record record, FieldInfo field, string column)
        where T : IParsable<T>
    {
        // The invariant culture reads 1.5 alike on every machine. On failure the field keeps the
        // value its initializer gave.
        bool isValid = T.TryParse(column, System.Globalization.CultureInfo.InvariantCulture, out var value);
        if (isValid)
            field.SetValue(record, value);
        return isValid;
    }
}
