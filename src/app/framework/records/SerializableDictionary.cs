using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Fossaro;

/// <summary>A dictionary that writes itself to XML as items, each with a key and a value.</summary>
[XmlRoot("dictionary")]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    public XmlSchema? GetSchema() => null;

    /// <exception cref="XmlException">The reader would expand the entities of a DTD.</exception>
    public void ReadXml(XmlReader reader)
    {
        if (ExpandsEntities(reader))
            throw new XmlException("A dictionary is read only by a reader that does not process DTDs.");

        bool isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("item");
            Add(Read<TKey>(reader, "key"), Read<TValue>(reader, "value"));
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement("item");
            Write(writer, "key", key);
            Write(writer, "value", value);
            writer.WriteEndElement();
        }
    }

    /// <summary>
    /// Through entities a file can read other files. The reader that the serializer makes for a text passes over a
    /// DTD but leaves its entities unexpanded, so that one is safe.
    /// </summary>
    private static bool ExpandsEntities(XmlReader reader) =>
        reader is XmlTextReader textReader
            ? textReader is { DtdProcessing: DtdProcessing.Parse, EntityHandling: EntityHandling.ExpandEntities }
            : reader.Settings?.DtdProcessing == DtdProcessing.Parse;

    private static T Read<T>(XmlReader reader, string element)
    {
        reader.ReadStartElement(element);
        var content = (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }

    private static void Write<T>(XmlWriter writer, string element, T content)
    {
        writer.WriteStartElement(element);
        new XmlSerializer(typeof(T)).Serialize(writer, content);
        writer.WriteEndElement();
    }
}
