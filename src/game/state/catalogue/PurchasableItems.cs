/*
 * Holds the shop's lists in memory and turns them into XML and back. ShopCatalogue parses both the
 * packaged seed and the stored file with Parse, merges them through the indexer and saves the
 * result with ToXml. An entry is known only by its place: receipts name a tab and an index, so
 * reordering a list would hand ownership to other entries.
 */
using System.Xml.Linq;

namespace Dorvane.State;

/// <summary>What the shop offers and what the player owns. Entry i of a list is design, avatar, chat pack or theme number i.</summary>
public sealed class PurchasableItems
{
    public List<Item> ListOfCoins { get; set; } = [];

    public List<Item> ListOfCards { get; set; } = [];

    public List<Item> ListOfAvatars { get; set; } = [];

    public List<Item> ListOfChatPacks { get; set; } = [];

    public List<Item> ListOfThemes { get; set; } = [];

    // These three only mirror the preferences of the same names, which are what the game reads.
    public int SelectedCardIndex { get; set; }

    public int SelectedThemeIndex { get; set; }

    public int SelectedAvatarIndex { get; set; }

    /// <summary>
    /// The five stocked tabs give the live list, so changing it changes the catalogue. None and
    /// Gifts give a new empty list on each call, so ShopCatalogue can clear and refill every tab
    /// without a special case, and indexing into one throws.
    /// </summary>
    public List<Item> this[ScreenType tab] => tab switch
    {
        ScreenType.Coins => ListOfCoins,
        ScreenType.Cards => ListOfCards,
        ScreenType.Avatars => ListOfAvatars,
        ScreenType.Chat => ListOfChatPacks,
        ScreenType.Themes => ListOfThemes,
        _ => [],
    };

    /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
    /// <exception cref="FormatException">It is no catalogue.</exception>
    /// <exception cref="OverflowException">An index is no 32-bit number.</exception>
    public static PurchasableItems Parse(string xml)
    {
        var root = XmlForm.Root(xml, nameof(PurchasableItems));
        return new PurchasableItems
        {
            ListOfCoins = ReadList(root.Member(nameof(ListOfCoins))),
            ListOfCards = ReadList(root.Member(nameof(ListOfCards))),
            ListOfAvatars = ReadList(root.Member(nameof(ListOfAvatars))),
            ListOfChatPacks = ReadList(root.Member(nameof(ListOfChatPacks))),
            ListOfThemes = ReadList(root.Member(nameof(ListOfThemes))),
            SelectedCardIndex = (int)root.Member(nameof(SelectedCardIndex)),
            SelectedThemeIndex = (int)root.Member(nameof(SelectedThemeIndex)),
            SelectedAvatarIndex = (int)root.Member(nameof(SelectedAvatarIndex)),
        };
    }

    /// <summary>
    /// The element names come from the same nameof expressions that Parse uses, so renaming a
    /// property changes the file format and files already stored would no longer match.
    /// </summary>
    public string ToXml() => XmlForm.Document(new XElement(
        nameof(PurchasableItems),
        new XElement(nameof(ListOfCoins), ListOfCoins.Select(Write)),
        new XElement(nameof(ListOfCards), ListOfCards.Select(Write)),
        new XElement(nameof(ListOfAvatars), ListOfAvatars.Select(Write)),
        new XElement(nameof(ListOfChatPacks), ListOfChatPacks.Select(Write)),
        new XElement(nameof(ListOfThemes), ListOfThemes.Select(Write)),
        new XElement(nameof(SelectedCardIndex), SelectedCardIndex),
        new XElement(nameof(SelectedThemeIndex), SelectedThemeIndex),
        new XElement(nameof(SelectedAvatarIndex), SelectedAvatarIndex)));

    public override string ToString() =>
        string.Concat<Item>([.. ListOfAvatars, .. ListOfCards, .. ListOfChatPacks, .. ListOfCoins, .. ListOfThemes]);

    /// <summary>
    /// Items keep their document order, which sets their numbers: the third Item element under
    /// ListOfCards is index 2, with the receipt "Cards:2".
    /// </summary>
    private static List<Item> ReadList(XElement list) => [.. list.Elements(nameof(Item)).Select(Read)];

    private static Item Read(XElement item)
    {
        var price = (float)item.Member(nameof(Item.Price));
        // The first test stops negative prices and NaN, the second infinity; zero passes. A
        // negative price would add coins when Buy subtracts the cost. For the stored file, the
        // exception makes ShopCatalogue set it aside and start from the seed. A missing name is
        // tolerated and reads as empty.
        return price >= 0 && float.IsFinite(price)
            ? new Item((string?)item.Element(nameof(Item.Name)) ?? "", price, (bool)item.Member(nameof(Item.IsPurchased)))
            : throw new FormatException($"{price} is no price.");
    }

    /// <summary>
    /// XElement writes numbers and booleans in their culture-independent XML form, which the casts
    /// in Read expect.
    /// </summary>
    private static XElement Write(Item item) => new(
        nameof(Item),
        new XElement(nameof(Item.Name), item.Name),
        new XElement(nameof(Item.Price), item.Price),
        new XElement(nameof(Item.IsPurchased), item.IsPurchased));
}
