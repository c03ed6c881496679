/*
 * Checks that typed ids compare by class and text, that a collection filters its assets by id, and
 * that ids survive a trip through XmlSerializer. The nested types give the serializer a list of
 * text ids and a list of enum ids to write and read back.
 */
using System.Xml.Serialization;
using Nolu.Calendars;
using Nolu.Collections;
using Skarvo.Platform.Authoring;

namespace Nolu.Tests.Collections;

public sealed class UniqueIDTests
{
    /// <summary>
    /// The values have gaps and a negative member, so a number read from XML can be one that names
    /// no member.
    /// </summary>
    public enum Metal
    {
        Rust = -1,
        Gold = 5,
    }

    [Fact]
    public void Ids_are_equal_by_class_and_exact_text()
    {
        var gold = new CalendarUniqueID("Gold");

        Assert.Contains(ContentLoader.Parse<CalendarUniqueID>("Gold", "id"), new HashSet<UniqueID> { gold });
        Assert.False(gold == new CalendarUniqueID("gold"));
        Assert.False(gold == new CalendarEntryUniqueID("Gold"));
    }

    [Fact]
    public void A_collection_keeps_the_first_of_each_valid_id_and_reports_the_rest()
    {
        using var host = new HeadlessHost();
        // Index 1 is blank and index 2 repeats "x", so entries 0 and 3 remain and the two errors
        // name 1 and 2.
        CalendarEntry[] entries =
            [.. new[] { "x", " ", "x", "y" }.Select(id => new CalendarEntry { uniqueCalendarEntryID = id })];

        new CalendarEntryCollection { assets = entries }.Initialize();

        Assert.Equal([entries[0], entries[3]], CalendarEntryCollection.Instance);
        Assert.Collection(
            host.TakeErrors(),
            error => Assert.Contains("Invalid UniqueID for asset: 1", error.Message),
            error => Assert.Contains("Duplicate Item ID at index: 2 - x found in assets! ", error.Message));
    }

    [Fact]
    public void Lists_of_ids_are_read_to_their_end()
    {
        var serializer = new XmlSerializer(typeof(Stored));
        var xml = new StringWriter();
        // The empty id stands between two others, so a reader that stops early or runs past an
        // element loses "b". The second metal keeps its default, Gold.
        serializer.Serialize(
            xml, new Stored { texts = [new("a"), new(""), new("b")], metals = [new() { id = Metal.Rust }, new()] });

        var read = (Stored)serializer.Deserialize(new StringReader(xml.ToString()))!;

        Assert.Equal(["a", "", "b"], read.texts.Select(text => text.id));
        Assert.Equal([Metal.Rust, Metal.Gold], read.metals.Select(metal => metal.id));
        // Gold is written as id="5". No member has the value 7, and XmlSerializer wraps the
        // failure in an InvalidOperationException.
        Assert.Throws<InvalidOperationException>(
            () => serializer.Deserialize(new StringReader(xml.ToString().Replace("id=\"5\"", "id=\"7\""))));
    }

    /// <summary>
    /// Public, as are its fields, because XmlSerializer handles only public types and members.
    /// </summary>
    public sealed class Stored
    {
        public List<CalendarUniqueID> texts = [];
        public List<MetalID> metals = [];
    }

    /// <summary>
    /// The empty parameter list yields the public parameterless constructor that XmlSerializer
    /// needs, and sets Gold as the starting value.
    /// </summary>
    public sealed class MetalID() : UniqueEnumID<Metal>(Metal.Gold)
    {
        public override IEnumerable<string> AllKeys => Enum.GetNames<Metal>();

        public override bool IsValid() => true;
    }
}
