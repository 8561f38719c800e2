/*
 * Runs the shop catalogue against real files in a temporary folder: seeding, XML mapping,
 * purchases, lost writes, damage and lists of the wrong length. The constructor builds the objects
 * through Restart, stores 1000 coins and writes a fresh seed, so each test begins from that state.
 * Tests then buy or edit through the catalogue and compare its answers with the coins and the
 * file. Calling Restart again swaps in new objects on the same folder, which leaves only what was
 * stored.
 */
using System.Xml.Linq;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class ShopCatalogueTests : IDisposable
{
    private readonly TempFolder temp = new();
    /// <summary>
    /// These three are set by Restart, which the constructor calls before it uses any of them.
    /// </summary>
    private DataFolder folder = null!;
    private PlayerPrefsManager prefs = null!;
    private ShopCatalogue catalogue = null!;

    public ShopCatalogueTests()
    {
        Restart();
        prefs.UpdateProfile(profile => profile.Coins = 1000);
        catalogue.WriteToPersistentDataPath();
    }

    private string FilePath => folder.PathOf(ShopCatalogue.FileName);

    /// <summary>
    /// Parses the file directly, because loading through the catalogue may repair what it finds and
    /// so hide the stored state.
    /// </summary>
    private PurchasableItems InFile => PurchasableItems.Parse(File.ReadAllText(FilePath));

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_seed_owns_the_starting_items_and_keeps_equal_prices_in_order()
    {
        var seed = catalogue.LoadFromXml();

        Assert.Equal("Standard 100 owned, Cartoonist 500, Diamond 1000, Royal 2000", Describe(seed.ListOfCards));
        // Ascending price moves 3, at 1000, behind 4 and 5, at 500. The pairs 1 and 2, 4 and 5, 3
        // and 6 cost the same and must keep their order.
        Assert.Equal("1 0 owned, 2 0 owned, 4 500, 5 500, 3 1000, 6 1000", Describe(seed.ListOfAvatars));
        Assert.Equal("Standard 0 owned, Cartoonist 2000, Diamond 5000, Royal 10000", Describe(seed.ListOfThemes));
        Assert.Equal("Basic 0 owned", Describe(seed.ListOfChatPacks.Where(pack => pack.IsPurchased)));

        static string Describe(IEnumerable<Item> items) =>
            string.Join(", ", items.Select(item => $"{item.Name} {item.Price}{(item.IsPurchased ? " owned" : "")}"));
    }

    [Fact]
    public void The_document_is_what_the_standard_mapping_reads_and_writes()
    {
        const string Written = """
            <?xml version="1.0" encoding="utf-8"?>
            <PurchasableItems xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <ListOfCoins />
              <ListOfCards><Item><Name>A &amp; B</Name><Price>500.5</Price><IsPurchased>true</IsPurchased></Item></ListOfCards>
              <ListOfAvatars /><ListOfChatPacks /><ListOfThemes />
              <SelectedCardIndex>1</SelectedCardIndex><SelectedThemeIndex>2</SelectedThemeIndex>
              <SelectedAvatarIndex>-1</SelectedAvatarIndex>
            </PurchasableItems>
            """;

        var again = PurchasableItems.Parse(Written).ToXml();

        Assert.Equal(Members(Written), Members(again));

        // Compares only the children of the root, so the XML declaration, the namespace attributes
        // on the root and the layout between elements may differ.
        static IEnumerable<string> Members(string xml) => XElement.Parse(xml).Elements().Select(member => member.ToString());
    }

    [Theory]
    [InlineData(1000.9f, PurchaseResult.Bought, 0)]
    [InlineData(1001f, PurchaseResult.InsufficientCoins, 1000)]
    public void A_price_is_charged_without_its_fraction(float price, PurchaseResult result, int coinsLeft)
    {
        var items = catalogue.LoadFromXml();
        // The player has 1000 coins: 1000.9 is charged as 1000 and leaves 0, while 1001 is one
        // coin too many and changes nothing.
        items.ListOfCards[1].Price = price;
        catalogue.SaveToXml(items);

        Assert.Equal(result, catalogue.Buy(ScreenType.Cards, 1));
        Assert.Equal((coinsLeft, result == PurchaseResult.Bought), (prefs.Coins, InFile.ListOfCards[1].IsPurchased));
    }

    // A write that fails leaves the files just as a kill ahead of that write would.
    [Theory]
    [InlineData(500, true, ShopCatalogue.FileName)]
    [InlineData(1000, true, PreferenceStore.FileName)]
    [InlineData(1000, false, ShopCatalogue.FileName, PreferenceStore.FileName)]
    public void Whichever_write_is_lost_coins_are_never_spent_for_nothing_nor_twice(int coinsLeft, bool owned, params string[] lost)
    {
        // A folder that occupies the file's name with ".new" added makes the write of that file
        // fail. Card 1 costs 500, so losing only the catalogue leaves 500 coins and the card,
        // losing only the preferences leaves 1000 and the card, and losing both leaves 1000
        // without it.
        var obstacles = lost.Select(file => Directory.CreateDirectory(folder.PathOf(file + ".new"))).ToList();

        Assert.Equal(PurchaseResult.Bought, catalogue.Buy(ScreenType.Cards, 1));
        // Within the running game the purchase stands although a write failed; the failure is
        // reported through the folder instead.
        Assert.Equal(PurchaseResult.AlreadyOwned, catalogue.Buy(ScreenType.Cards, 1));
        Assert.Equal(StorageTrouble.WriteFailed, folder.TakeProblem()?.Trouble);
        obstacles.ForEach(obstacle => obstacle.Delete());
        Restart();

        Assert.Equal((coinsLeft, owned), (prefs.Coins, catalogue.LoadFromXml().ListOfCards[1].IsPurchased));
    }

    /// <summary>
    /// The damage is, in turn, a missing end tag, well-formed XML with another root, a price that
    /// is no number, a negative price, NaN, which parses as a float, and an index too large for an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("</PurchasableItems>", "")]
    [InlineData("PurchasableItems", "Chat")]
    [InlineData("<Price>500<", "<Price>lots<")]
    [InlineData("<Price>500<", "<Price>-500<")]
    [InlineData("<Price>500<", "<Price>NaN<")]
    [InlineData("<SelectedCardIndex>0", "<SelectedCardIndex>99999999999")]
    public void A_damaged_file_is_set_aside_and_seeded_again_with_what_was_paid_for(string sound, string damaged)
    {
        catalogue.Buy(ScreenType.Avatars, 3);
        var damage = File.ReadAllText(FilePath).Replace(sound, damaged);
        File.WriteAllText(FilePath, damage);

        catalogue.LoadFromXml();

        // Avatars 0 and 1 are owned from the start, but 3 was bought before the damage, so the
        // seed alone could not give this result.
        Assert.Equal([true, true, false, true, false, false], InFile.ListOfAvatars.Select(avatar => avatar.IsPurchased));
        // The reported detail names the file that was set aside, which must still hold the damaged
        // text unchanged.
        Assert.Equal(damage, folder.ReadText(folder.TakeProblem()!.Detail));
    }

    [Fact]
    public void A_file_with_other_entries_than_the_game_has_is_cut_or_filled_to_fit()
    {
        var items = catalogue.LoadFromXml();
        // Gives the cards a fifth entry, which must be dropped, and cuts the themes to two, which
        // must grow back to four without losing the purchase of the second.
        items.ListOfCards.Add(new Item("Christmas", 0, isPurchased: true));
        items.ListOfThemes = [items.ListOfThemes[0], new Item("Cartoonist", 2000, isPurchased: true)];
        catalogue.SaveToXml(items);

        var loaded = catalogue.LoadFromXml();

        Assert.Equal(4, loaded.ListOfCards.Count);
        Assert.Equal([true, true, false, false], loaded.ListOfThemes.Select(theme => theme.IsPurchased));
    }

    [Fact]
    public void Seeding_anew_forgets_every_purchase()
    {
        catalogue.Buy(ScreenType.Cards, 1);

        // Unlike the repair of a damaged file, this explicit seeding must not bring back what was
        // paid for.
        catalogue.WriteToPersistentDataPath();

        Assert.False(catalogue.LoadFromXml().ListOfCards[1].IsPurchased);
    }

    private void Restart()
    {
        folder = temp.Open();
        prefs = new PlayerPrefsManager(folder);
        catalogue = new ShopCatalogue(folder, AssetLoader.Packaged(), prefs);
    }
}
