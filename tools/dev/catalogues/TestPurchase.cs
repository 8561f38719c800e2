/*
 * Lists what the shop sells, with each item's price and whether a player owns it from the start.
 * Cards, avatars and themes are put in sorted order, while chat packs follow the chat catalogue,
 * the first of them owned. Pack prices are looked up by English title.
 */
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Dev;

/// <summary>Authors the seed of the shop catalogue.</summary>
public static class TestPurchase
{
    /// <param name="chat">In English, by whose titles the packs are priced.</param>
    public static PurchasableItems Build(Chat chat) => new()
    {
        ListOfCoins = [ForSale("Bonus", 0), ForSale("Video", 0), ForSale("Referral", 0)],
        ListOfCards = ByPrice(Owned("Standard", 100), ForSale("Cartoonist", 500), ForSale("Diamond", 1000), ForSale("Royal", 2000)),
        ListOfAvatars = ByPrice(Owned("1", 0), Owned("2", 0), ForSale("3", 1000), ForSale("4", 500), ForSale("5", 500), ForSale("6", 1000)),
        ListOfThemes = ByPrice(Owned("Standard", 0), ForSale("Cartoonist", 2000), ForSale("Diamond", 5000), ForSale("Royal", 10000)),

        // Neither sorted nor thinned out: entry i must stay pack i of the chat catalogue.
        ListOfChatPacks = [.. chat.ListOfCategories.Select((pack, index) => new Item(pack.Name, PriceOf(pack.Name), index == 0))],
    };

    private static Item Owned(string name, float price) => new(name, price, isPurchased: true);

    private static Item ForSale(string name, float price) => new(name, price, isPurchased: false);

    /// <summary>
    /// The sort is stable, so items that the comparer ranks equal stay in the order in which they
    /// are written above.
    /// </summary>
    private static List<Item> ByPrice(params Item[] items) => [.. items.Order(new ListSorting())];

    /// <summary>
    /// Matches the exact title, not the key: the key "Exclamation" has to read "Exclamation!" in
    /// English. A new or retitled pack needs its price here, or building the shop throws.
    /// </summary>
    private static float PriceOf(string pack) => pack switch
    {
        "Basic" => 0,
        "Talk" or "Greetings" or "Motivational" or "Break" => 100,
        "Cheering" or "Fail" => 200,
        "Laugh" or "Acronyms" => 300,
        "Impossible" or "Exclamation!" => 500,
        "Love" or "Competitive" => 1000,
        "Aggressive" or "Censored" or "Brag" => 2000,
        _ => throw new ArgumentException($"The chat pack {pack} has no price.", nameof(pack)),
    };
}
