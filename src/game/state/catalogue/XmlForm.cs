using System.Xml.Linq;

namespace Dorvane.State;

/// <summary>
/// The form of the XML documents: a member is an element of its name, and a list holds one element for each item.
/// Spelt out with LINQ to XML, because warming up a serializer would stall the scene that first needs one.
/// </summary>
public static class XmlForm
{
    /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
    /// <exception cref="FormatException">It is a document of another kind.</exception>
    public static XElement Root(string text, string name) => XDocument.Parse(text).Member(name);

    public static XElement Member(this XContainer owner, string name) =>
        owner.Element(name) ?? throw new FormatException($"The element {name} is missing.");

    public static string Document(XElement root) => $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{root}\n".ReplaceLineEndings("\n");
}
