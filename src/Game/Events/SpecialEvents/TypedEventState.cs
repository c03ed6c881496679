using System.Xml;
using System.Xml.Serialization;
using Nolu.Logging;
using Nolu.Serialization;

namespace Game.SpecialEvents;

/// <summary>
/// The envelope of one active event in the save: its type, which picks the schedule entry on loading, and the XML of
/// its own state, carried verbatim in a CDATA section.
/// </summary>
public sealed class TypedEventState
{
    public SpecialEventType type;

    /// <summary>The event's entry among those of its type; an envelope below 0 is refused.</summary>
    public int id;

    [XmlIgnore]
    public string cdata = "";

    [XmlElement("cdata")]
    public XmlCDataSection CData
    {
        get => new XmlDocument().CreateCDataSection(cdata);
        set => cdata = value?.Value ?? "";
    }

    public static TypedEventState Create(BaseSpecialEventState state)
    {
        var envelope = new TypedEventState();
        envelope.SetData(state);
        return envelope;
    }

    public void SetData(BaseSpecialEventState state)
    {
        type = state.eventType;
        cdata = XmlUtility.ToXml(state);
    }

    /// <summary>
    /// Reads the carried state as the given class; false when it is not one, or when its text is damaged, which is
    /// logged with what was wrong with it.
    /// </summary>
    public bool TryGetData<T>(out T? state)
        where T : BaseSpecialEventState
    {
        state = null;
        if (string.IsNullOrEmpty(cdata))
            return false;

        try
        {
            return XmlUtility.ToObject(cdata, ref state) && state is not null;
        }
        catch (Exception damage) when (damage is XmlException or InvalidOperationException)
        {
            // The serializer wraps what it met inside the element in an InvalidOperationException.
            DevLog.LogException(SpecialEventService.LOG_CATEGORY, damage);
            state = null;
            return false;
        }
    }

    /// <summary>The name of the carried state's root element; empty when it has none.</summary>
    public string ReadCDataDocumentNode()
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(cdata));
            return reader.MoveToContent() == XmlNodeType.Element ? reader.Name : "";
        }
        catch (XmlException)
        {
            return "";
        }
    }
}
