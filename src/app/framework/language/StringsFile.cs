using System.Xml;
using System.Xml.Linq;

namespace Hollowmere;

/// <summary>Reads the <c>string</c> elements of an XML text, at any depth, in document order.</summary>
internal static class StringsFile
{
    private const string EntryName = "string";

    private static readonly XmlReaderSettings WithoutDtd =
        new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>The text of a resource; null, after an error, when there is none.</summary>
    public static string? Load(string path)
    {
        string? xml = ResourceStore.Load<TextAsset>(path)?.Text;
        if (xml != null && !IsWellFormed(xml))
            ResourceStore.ReportDamaged(path);
        if (!string.IsNullOrEmpty(xml))
            return xml;

        Log.Error("Strings file couldn't be loaded or was empty");
        return null;
    }

    /// <summary>The ids come in lower case. Of a text that is not well-formed, the entries before the fault.</summary>
    public static List<(string Id, string Text)> Parse(string xml)
    {
        List<(string Id, string Text)> entries = [];
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), WithoutDtd);
            while (reader.ReadToFollowing(EntryName))
                ReadEntries(reader, entries);
        }
        catch (XmlException exception)
        {
            Log.Error($"The strings file is not well-formed: {exception.Message}");
        }

        return entries;
    }

    private static bool IsWellFormed(string xml)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), WithoutDtd);
            reader.MoveToContent();
            reader.Skip();
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private static void ReadEntries(XmlReader reader, List<(string Id, string Text)> entries)
    {
        using var subtree = reader.ReadSubtree();
        foreach (var element in XElement.Load(subtree).DescendantsAndSelf().Where(IsEntry))
        {
            if (element.Attribute("id") is { } id)
                entries.Add((id.Value.ToLowerInvariant(), element.Value));
            else
                Log.Warning($"Skipping a string without an id: {element.Value}");
        }
    }

    private static bool IsEntry(XElement element) => element.Name.LocalName == EntryName;
}
