/*
 * Covers the XML and JSON helpers: finding an element inside a larger text, handing out
 * serializers, reading dictionaries back, and editing, packing and unpacking whole documents.
 * Failure takes several forms here, and the tests keep them apart: malformed text throws, a
 * missing element gives false, and a document that cannot be packed or unpacked gives null. The
 * headless host lives as long as one test and holds the log that the packing test reads.
 */
using System.Xml;
using System.Xml.Serialization;
using Nolu.Serialization;

namespace Nolu.Tests.Serialization;

public sealed class XmlAndJsonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Reading stops at the match, so the broken tag after it in the second row does no harm. With
    /// no match the target is reset to 0 and does not keep its 1.
    /// </summary>
    [Theory]
    [InlineData("<a><b /><int>5</int></a>", true, 5)]
    [InlineData("<a><int>5</int><broken</a>", true, 5)]
    [InlineData("<a><b /></a>", false, 0)]
    public void The_first_matching_element_is_read_at_any_depth(string xml, bool isFound, int expected)
    {
        var value = 1;
        Assert.Equal((isFound, expected), (XmlUtility.ToObject(xml, ref value), value));
    }

    [Fact]
    public void Malformed_text_throws_and_leaves_the_target_alone()
    {
        var value = 1;
        // The fault comes before the element here, so it is met while searching; unlike a plain
        // miss, it must leave the 1 in place.
        Assert.Throws<XmlException>(() => XmlUtility.ToObject("<a><<int>5</int></a>", ref value));
        Assert.Equal(1, value);
    }

    [Fact]
    public void A_serializer_made_ahead_is_the_one_handed_out_and_writes_what_the_runtimes_own_would()
    {
        var ahead = XmlUtility.MakeAhead(typeof(Kept));
        var state = new Kept { count = 3, names = ["a", "<b>"], kind = DayOfWeek.Friday };
        var written = new StringWriter();
        // The block closes the writer, and so flushes it, before the text is compared below.
        using (var writer = XmlWriter.Create(written, XmlUtility.XML_SETTINGS_COMPACT))
            new XmlSerializer(typeof(Kept)).Serialize(writer, state, XmlUtility.XML_NAMESPACES);

        Assert.Same(ahead, XmlUtility.GetSerializer(typeof(Kept)));
        Assert.Equal(written.ToString(), XmlUtility.ObjectToString(state));
    }

    [Fact]
    public void An_indented_dictionary_reads_back_with_its_nulls()
    {
        // Keys that differ only by case, an empty key, markup characters and a null each have to
        // survive, and the indentation must not be taken for a value.
        var written = new SerializableDictionary<string, string?> { ["a"] = "<&>", ["A"] = null, [""] = "" };
        SerializableDictionary<string, string?>? read = null;
        XmlUtility.ToObject(XmlUtility.ObjectToString(written, pretty: true), ref read);

        Assert.Equal(written, read);
    }

    [Fact]
    public void A_document_is_edited_packed_and_unpacked()
    {
        var document = new XmlDocument();
        document.LoadXml("""<?xml version="1.0"?><r><n v="old1" /><n v="old2">full</n><n v="other" /></r>""");
        using var cipher = AESEncryption.GenerateSymmetricKey();

        // A value that holds the old text is replaced whole: "old1" and "old2" both become "new",
        // not "new1" and "new2", and "other" stays.
        Assert.True(document.ReplaceAttributeValue("/r", "n", "v", "old", "new"));
        Assert.True(XmlUtility.ChangeNode(document, "/r/n[1]", "filled"));
        // XPath counts from 1, so this is the node that already reads "full"; a node with text is
        // refused and kept. The invalid path below also gives false instead of throwing.
        Assert.False(XmlUtility.ChangeNode(document, "/r/n[2]", "filled"));
        Assert.False(XmlUtility.ChangeNode(document, "/r/[", "filled"));
        var packed = XmlUtility.XMLToBase64Array(document, compress: true, cipher);
        Assert.Equal(
            """<r><n v="new">filled</n><n v="new">full</n><n v="other" /></r>""",
            XmlUtility.XMLFromBase64(packed, compressed: true, cipher)?.OuterXml);
        Assert.Null(XmlUtility.XMLFromBase64(packed, compressed: true, encryption: null));
    }

    [Fact]
    public void A_document_that_cannot_be_packed_logs_why()
    {
        // A document takes a character that no XML can hold.
        var document = new XmlDocument();
        document.LoadXml("<r />");
        document.DocumentElement!.AppendChild(document.CreateTextNode("\u0001"));
        host.ToleratesErrors = true;

        Assert.Null(XmlUtility.XMLToBase64Array(document, compress: true, encrypt: null));
        Assert.IsType<ArgumentException>(host.Log[^1].Exception);
    }

    [Fact]
    public void Json_holds_the_members_that_xml_would()
    {
        Assert.Equal("""{"note":null,"count":0}""", JSONUtility.ToJson(new Sample()));
        // Indented output leaves out the null note that the compact form writes.
        Assert.Equal("{\n  \"count\": 0\n}", JSONUtility.ToJson(new Sample(), pretty: true).ReplaceLineEndings("\n"));
        Assert.Throws<NotSupportedException>(() => JSONUtility.ToJson(new List<int>()));
    }

    public sealed class Sample
    {
        public string? note;
        public int count;

        [XmlIgnore]
        public int cache;

        public int Twice => count * 2;
    }

    public sealed class Kept
    {
        public int count;
        public List<string> names = [];
        public DayOfWeek kind;
    }
}
