/*
 * Checks two ways of reading data: delimited text turned into records, and a dictionary stored as
 * XML. The parser takes its columns from the header line, fills public members of the same name
 * and reports bad lines in the log instead of throwing. The dictionary tests write or compose XML,
 * read it back through XmlSerializer and make sure that document type definitions can't bring
 * anything in.
 */
using System.Xml;
using System.Xml.Serialization;
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.RecordParserExample;

namespace Fossaro.Tests;

public class RecordTests
{
    /// <summary>
    /// The skip count starts at the top of the text and takes in the header: 2 drops the header and
    /// one record, while 0 and 1 both begin with the first record. Line numbers count the header
    /// and blank lines too. An unreadable number leaves the member at 0 and keeps the record,
    /// whereas a line with too few fields gives no record.
    /// </summary>
    [Theory]
    [InlineData("PlayerHealth,PlayerName\n7,Rex\n\n9,Tops", 0, "Rex 7; Tops 9",
        "Cannot parse empty record. Ignoring record on line number 3")]
    [InlineData("PlayerName,PlayerHealth\nSkipped,1\nRex,abc", 2, "Rex 0",
        "Could not parse value as Int32 for record PlayerData at line number 3")]
    [InlineData("PlayerName,Health\nRex,7", 0, "", "Could not find member PlayerHealth for record PlayerData")]
    [InlineData("PlayerName,PlayerHealth\nRex\nTops,9", 1, "Tops 9", "Insufficient fields")]
    [InlineData("PlayerName,Colour,PlayerHealth\nRex,red", 0, "", "Insufficient fields")]
    public void ColumnsGoByNameAndBadLinesAreReported(string text, int skipped, string expected, string complaint)
    {
        using var app = AppRun.Empty();

        var records = RecordParser.GetRecords<PlayerData>(new TextAsset(text), skipped);

        var read = records.Select(record => $"{record.PlayerName} {record.PlayerHealth}");
        Assert.Equal(expected, string.Join("; ", read));
        Assert.StartsWith(complaint, Assert.Single(app.Machine.Logged()));
    }

    [Fact]
    public void AListTakesTheRestOfTheLineAndEveryDelimiterCharacterSeparates()
    {
        using var app = AppRun.Empty();

        var text = new TextAsset("Speed;IsTame,Names\n1.5,true;b,,c");
        // Both characters of ",;" separate, in the header as well as in the values. Names takes
        // what is left, "b,,c", and joining gives "bc" whether or not the empty item is kept.
        var herd = Assert.Single(RecordParser.GetRecords<Herd>(text, ",;", 0));

        Assert.Equal((1.5f, true, "bc"), (herd.Speed, herd.IsTame, string.Concat(herd.Names)));
        Assert.Empty(RecordParser.GetRecords<Herd>("Nowhere", ",", 0));
    }

    /// <summary>
    /// Zero entries covers the empty element. The keys contain angle brackets, so they survive only
    /// if they are escaped on writing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ADictionaryIsReadBackAsItWasWrittenButNeverThroughADtd(int entries)
    {
        var written = new SerializableDictionary<string, int>();
        for (int entry = 0; entry < entries; entry++)
            written[$"<{entry}>"] = entry;
        var serializer = new XmlSerializer(written.GetType());
        var xml = new StringWriter();
        serializer.Serialize(xml, written);
        object? Read(DtdProcessing dtd) => serializer.Deserialize(
            XmlReader.Create(new StringReader(xml.ToString()), new XmlReaderSettings { DtdProcessing = dtd }));

        Assert.Equal(written, Read(DtdProcessing.Prohibit));
        Assert.Equal(written, serializer.Deserialize(new StringReader(xml.ToString())));
        // Refused because of the reader's setting alone, as this XML contains no DTD.
        // XmlSerializer wraps errors met while reading in an InvalidOperationException.
        Assert.Throws<InvalidOperationException>(() => Read(DtdProcessing.Parse));
    }

    [Fact]
    public void ADictionaryReadFromATextExpandsNoEntity()
    {
        var serializer = new XmlSerializer(typeof(SerializableDictionary<string, int>));
        object? Read(string key) => serializer.Deserialize(new StringReader($"""
            <!DOCTYPE dictionary [<!ENTITY secret "Rex">]>
            <dictionary><item><key><string>{key}</string></key><value><int>1</int></value></item></dictionary>
            """));

        // The same document with a plain key can be read, so the failure below comes from the
        // entity and not from the DOCTYPE line.
        Assert.NotNull(Read("Rex"));
        Assert.Throws<InvalidOperationException>(() => Read("&secret;"));
    }

    /// <summary>
    /// Header names must match these fields. The list stands last in the header because it takes
    /// the rest of the line.
    /// </summary>
    public sealed class Herd : CoreLib.Record
    {
        public float Speed;
        public bool IsTame;
        public List<string> Names = [];
    }
}
