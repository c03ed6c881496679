using System.Globalization;
using System.Xml;
using System.Xml.XPath;

namespace Nolu.Serialization;

public static partial class XmlUtility
{
    /// <summary>The nodes that an XPath selects; null when the path cannot be evaluated.</summary>
    public static XmlNodeList? FindNodes(XmlDocument xml, string pathList)
    {
        try
        {
            return xml.SelectNodes(pathList);
        }
        catch (XPathException)
        {
            return null;
        }
    }

    public static XmlNode? FindNode(XmlDocument xml, string pathNode) => FindNodes(xml, pathNode)?[0];

    /// <summary>Fills an empty node with text. A node that has any content is left alone.</summary>
    public static bool ChangeNode(XmlDocument xml, string pathNode, string innerText)
    {
        if (FindNode(xml, pathNode) is not { HasChildNodes: false } node)
            return false;

        node.InnerText = innerText;
        return true;
    }

    /// <summary>Applies <see cref="ReplaceValueInAttribute"/> to every matching node; true when any changed.</summary>
    public static bool ReplaceAttributeValue(
        this XmlDocument xml, string xPath, string xNode, string attribute, string findReplace, string newValue)
    {
        var changed = false;
        foreach (var node in NodesNamed(xml, xPath, xNode))
            changed |= node.ReplaceValueInAttribute(attribute, findReplace, newValue);
        return changed;
    }

    /// <summary>Replaces the attribute's whole value when it begins with the signature.</summary>
    public static bool ReplaceValueInAttribute(
        this XmlNode node, string attributeName, string replaceSignature, string newValue)
    {
        if (AttributeBeginningWith(node, attributeName, replaceSignature) is not { } attribute)
            return false;

        attribute.Value = newValue;
        return true;
    }

    public static string? ReadAttributeValue(
        this XmlDocument xml, string xPath, string xNode, string attribute, string find) =>
        NodesNamed(xml, xPath, xNode)
            .Select(node => node.ReadValueInAttribute(attribute, find))
            .FirstOrDefault(value => value is not null);

    /// <summary>The attribute's value when it begins with the signature, else null.</summary>
    public static string? ReadValueInAttribute(this XmlNode node, string attributeName, string findSignature) =>
        AttributeBeginningWith(node, attributeName, findSignature)?.Value;

    /// <summary>The element's text as a date in the current culture; null when it is not one.</summary>
    public static DateTime? GetDateTime(XmlElement? element) =>
        DateTime.TryParse(element?.InnerText, CultureInfo.CurrentCulture, out var date) ? date : null;

    private static List<XmlNode> NodesNamed(XmlDocument xml, string xPath, string xNode) =>
        FindNodes(xml, $"{xPath}/{xNode}") is { } nodes
            ? [.. nodes.Cast<XmlNode>().Where(node => node.Name.StartsWith(xNode, StringComparison.Ordinal))]
            : [];

    private static XmlAttribute? AttributeBeginningWith(XmlNode node, string name, string signature) =>
        node.Attributes?[name] is { } attribute && attribute.Value.StartsWith(signature, StringComparison.Ordinal)
            ? attribute
            : null;
}
