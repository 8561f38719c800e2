/*
 * Holds chat packs and their lines, and converts them to and from XML. Parse goes down from the
 * root through ChatCategory.Read to Message.Read, and ToXml goes the same way through the Write
 * methods. Element names come from nameof, so renaming one of these types or properties also
 * changes the format, and existing XML would no longer match.
 */
using System.Xml.Linq;

namespace Dorvane.TableUi;

/// <summary>The quick-chat lines of one language. Pack i is entry i of the shop catalogue's chat packs, which holds its price.</summary>
public sealed class Chat
{
    public List<ChatCategory> ListOfCategories { get; init; } = [];

    public static Chat Parse(string xml) => new()
    {
        ListOfCategories = [.. XmlForm.Root(xml, nameof(Chat)).Member(nameof(ListOfCategories)).Elements().Select(ChatCategory.Read)],
    };

    /// <summary>
    /// Contains compares references here, as ChatCategory doesn't override Equals: the same object
    /// is added once, but two packs with equal ids both go in. New packs go to the end, which keeps
    /// the positions that the catalogue is matched by.
    /// </summary>
    public void AddCategory(ChatCategory category)
    {
        if (!ListOfCategories.Contains(category))
        {
            ListOfCategories.Add(category);
        }
    }

    public string ToXml() =>
        XmlForm.Document(new XElement(nameof(Chat), new XElement(nameof(ListOfCategories), ListOfCategories.Select(pack => pack.Write()))));

    public override string ToString() => $"[Chat: ListOfCategories={string.Concat(ListOfCategories)}]\n";

    /// <summary>One chat pack. Its id counts from 0.</summary>
    public sealed class ChatCategory(int id, string name)
    {
        public int Id => id;

        public string Name => name;

        public List<Message> ListOfMessages { get; init; } = [];

        /// <summary>
        /// As with packs, only the very same object counts as a duplicate, not one with an equal id
        /// or text.
        /// </summary>
        public void AddMessage(Message message)
        {
            if (!ListOfMessages.Contains(message))
            {
                ListOfMessages.Add(message);
            }
        }

        public override string ToString() => $"[ChatCategory: Id={Id}, Name={Name}, ListOfMessages={string.Concat(ListOfMessages)}]\n";

        /// <summary>
        /// Every child of the list element is read as a message, whatever its name. An id that is
        /// not a whole number makes the cast throw, which ends the whole parse.
        /// </summary>
        internal static ChatCategory Read(XElement pack) => new((int)pack.Member(nameof(Id)), pack.Member(nameof(Name)).Value)
        {
            ListOfMessages = [.. pack.Member(nameof(ListOfMessages)).Elements().Select(Message.Read)],
        };

        internal XElement Write() => new(
            nameof(ChatCategory),
            new XElement(nameof(Id), Id),
            new XElement(nameof(Name), Name),
            new XElement(nameof(ListOfMessages), ListOfMessages.Select(line => line.Write())));

        /// <summary>One line, as it is shown and sent. Its id counts from 1.</summary>
        public sealed class Message(int id, string text)
        {
            public int Id => id;

            public string Text => text;

            public override string ToString() => $"[Message: Id={Id}, Text={Text}]\n";

            internal static Message Read(XElement line) => new((int)line.Member(nameof(Id)), line.Member(nameof(Text)).Value);

            internal XElement Write() => new(nameof(Message), new XElement(nameof(Id), Id), new XElement(nameof(Text), Text));
        }
    }
}
