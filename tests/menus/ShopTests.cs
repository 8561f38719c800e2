/*
 * Tests the shop from the buttons a player clicks down to the catalogue file on disk. Shop opens
 * it from the menu and performs clicks in order, and CatalogueFile reads back what was really
 * saved. Purchases live in that file while coins and selections are also kept in the preferences,
 * so several tests compare the two or damage one of them. Item numbers such as BuyButton2 refer to
 * the tab that is open, so the same name means another item after a change of tab.
 */
using Dorvane.Menus;
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public class ShopTests
{
    /// <summary>
    /// The device starts with exactly the price, so the purchase must be allowed when coins and
    /// price are equal and must leave 0.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.Cards, 2, 1000)]
    [InlineData(ScreenType.Avatars, 3, 500)]
    [InlineData(ScreenType.Chat, 15, 2000)]
    [InlineData(ScreenType.Themes, 3, 10000)]
    public void The_last_coins_buy_an_item_that_is_still_owned_after_a_kill(ScreenType tab, int index, int price)
    {
        using var device = TestDevice.Registered(coins: price);
        device.Shop($"{tab}Tab", $"BuyButton{index}");
        Assert.False(device.Shows($"BuyButton{index}"));

        device.Restart();
        device.Shop($"{tab}Tab");

        Assert.Equal("0", device.Find<Label>("CoinsText").Text);
        Assert.False(device.Shows($"BuyButton{index}"));
        // The neighbour still being for sale shows that only the chosen item was marked. The rows
        // start at index 2, so this is never item 0, which the player has from the start.
        Assert.True(device.Shows($"BuyButton{index - 1}"));
        Assert.True(device.CatalogueFile()[tab][index].IsPurchased);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Lost_preferences_keep_what_was_bought_and_only_a_logout_gives_it_up(bool logsOut, bool kept)
    {
        using var device = TestDevice.Registered(coins: 600);
        device.Shop("CardsTab", "BuyButton1", "ChatTab", "BuyButton1");
        device.LeaveShop();
        if (logsOut)
        {
            Array.ForEach(["SettingsButton", "LogoutButton", "YesButton"], device.Click);
        }
        else
        {
            // The game is stopped before its file is emptied and started afterwards, so it meets
            // the damage while loading.
            device.Quit();
            File.WriteAllText(Path.Combine(device.DataPath, PreferenceStore.FileName), "");
            device.Start();
            // An empty preference file counts as damaged: it is set aside under a new name and the
            // player is told.
            Assert.True(device.ShowsText("preferences.json.damaged-1"));
            device.Click("OkButton");
        }

        // Both paths end at the language choice, as on a first start, so only the catalogue can
        // tell them apart.
        device.RunUntil(() => device.CanClick("LanguageOkButton"));
        var owned = device.App.Catalogue.LoadFromXml();
        Assert.Equal((kept, kept), (owned.ListOfCards[1].IsPurchased, owned.ListOfChatPacks[1].IsPurchased));
        Assert.Equal(kept, device.CatalogueFile().ListOfCards[1].IsPurchased);
        // The catalogue itself was intact, so no message may mention its file.
        Assert.False(device.ShowsText(ShopCatalogue.FileName));
    }

    [Fact]
    public void The_price_floats_off_the_coins_clear_of_the_tabs()
    {
        using var device = TestDevice.Registered(coins: 100_000);
        device.Shop("ThemesTab", "BuyButton3");
        var price = device.Find<Node>("DecreasedText");
        var tabs = device.Shown().OfType<Toggle>().Where(tab => tab.Name.EndsWith("Tab", StringComparison.Ordinal)).ToList();
        // Without this check the loop below could run zero times, or compare against no tabs, and
        // pass without testing anything.
        Assert.True(price.IsShown && tabs.Count == 5);
        // The price moves, so its place is checked every 0.2 seconds until it disappears.
        while (price.IsShown)
        {
            Assert.DoesNotContain(tabs, tab => Overlap(price, tab));
            device.Run(seconds: 0.2);
        }

        // Two boxes overlap when their centres are closer than half their summed sizes on both
        // axes. With widths of 100 and 60 that means less than 80 apart horizontally, and the same
        // rule must hold vertically. Boxes that merely touch do not count.
        static bool Overlap(Node one, Node other) =>
            Vector2.LessThanAll(Vector2.Abs(Centre(one) - Centre(other)), (one.Extent + other.Extent) / 2);

        // Each node's centre is taken to world coordinates, because nodes with different parents
        // cannot be compared in local ones.
        static Vector2 Centre(Node node) => Vector2.Transform(node.LocalCentre, node.ToWorld);
    }

    [Fact]
    public void A_player_who_is_a_coin_short_keeps_the_rest_and_is_shown_how_to_earn_more()
    {
        // Design 1 costs 500, so one coin is missing. Declining the offer first and buying again
        // shows that it is made each time.
        using var device = TestDevice.Registered(coins: 499);
        device.Shop("CardsTab", "BuyButton1", "NoButton", "BuyButton1");
        Assert.True(device.ShowsText("Insufficient Coins!"));

        device.Click("YesButton");

        Assert.True(device.Shows("CoinsScreen") && device.Find<Toggle>("CoinsTab").IsOn && !device.Shows("CardsScreen"));
        Assert.Equal(499, device.Prefs.Coins);
    }

    [Fact]
    public void Only_an_owned_item_can_be_selected_and_the_menu_then_shows_it()
    {
        using var device = TestDevice.Registered();
        device.Shop("AvatarsTab", "ChatTab", "AvatarsTab");
        // An item not yet owned cannot be picked by clicking its cell.
        Assert.False(device.CanClick("Cell4"));

        device.Click("BuyButton4");
        // Buying alone does not select: avatar 0 stays in use until the cell is clicked.
        Assert.Equal(0, device.Prefs.SelectedAvatarIndex);
        device.Click("Cell4");
        Assert.Equal("Selected", device.Find<CaptionButton>("SelectButton4").Caption.Text);
        Assert.Equal("Select", device.Find<CaptionButton>("SelectButton0").Caption.Text);
        // Clicking the button of the item in use changes nothing and only brings a message.
        device.Click("SelectButton4");
        Assert.True(device.ShowsText("Already Selected!"));
        device.Click("OkButton");
        device.LeaveShop();

        Assert.Equal("Avatars/Avatar4", device.Find<Portrait>().Picture?.Name);
        Assert.Equal((0, 4), (device.Prefs.Coins, device.CatalogueFile().SelectedAvatarIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_theme_leads_to_the_design_that_matches_it(bool hindi)
    {
        using var device = TestDevice.Registered(coins: 9000, hindi);
        device.Shop("ThemesTab");
        // Theme and design match at the start, so opening the tab asks nothing.
        Assert.False(device.App.MessageBox.IsOpen);

        // Yes leads to the cards tab, where the design with the theme's number carries the
        // recommendation.
        Array.ForEach(["BuyButton2", "SelectButton2", "YesButton"], device.Click);
        Assert.True(device.Find<Toggle>("CardsTab").IsOn);
        Assert.Equal("Cell2", device.Find<Node>("Recommended").Parent?.Name);

        // With the cards tab open these names now mean design 2, and choosing it completes the
        // pair, which removes the mark.
        Array.ForEach(["BuyButton2", "SelectButton2"], device.Click);
        Assert.False(device.Shows("Recommended"));

        // Away from the matching pair there is a question, and on the way back to it there is none.
        Array.ForEach(["ThemesTab", "SelectButton0", "NoButton", "SelectButton2"], device.Click);
        Assert.False(device.App.MessageBox.IsOpen);
        Assert.Equal((2, 2), (device.Prefs.SelectedCardIndex, device.Prefs.SelectedThemeIndex));
    }

    [Fact]
    public void The_delayed_recommendation_leads_from_a_design_to_its_theme()
    {
        using var device = TestDevice.Registered();
        device.Shop("CardsTab", "BuyButton1", "SelectButton1");

        // Calls the delayed step directly, so the test need not wait for it.
        device.Find<StoreScreenController>().EnableShowMessage();
        device.Click("YesButton");

        Assert.True(device.Shows("ThemesScreen"));
        Assert.Equal("Cell1", device.Find<Node>("Recommended").Parent?.Name);
    }

    /// <summary>
    /// Each row pairs a button in the shop with a control that can be clicked only at its
    /// destination.
    /// </summary>
    [Theory]
    [InlineData("EarnBonusButton", "ClaimButton")]
    [InlineData("EarnVideoButton", "SkipAdButton")]
    [InlineData("EarnReferralButton", "CodeField")]
    public void Each_way_to_earn_coins_leads_there(string way, string control)
    {
        using var device = TestDevice.Registered();

        device.Shop(way);
        device.Run(seconds: 0.5);

        // The device's own description is the failure message, to show where the click led
        // instead.
        Assert.True(device.CanClick(control), device.ToString());
    }

    /// <summary>
    /// Null stands for a missing file, the other row for one cut off in mid-tag.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<PurchasableItems><ListOf")]
    public void The_shop_opens_without_a_sound_catalogue_and_tells_only_of_a_damaged_one(string? content)
    {
        using var device = TestDevice.Registered();
        var path = Path.Combine(device.DataPath, ShopCatalogue.FileName);
        File.Delete(path);
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        device.Shop();

        Assert.Equal(content is not null, device.ShowsText("Purchasable.xml.damaged-1"));
        // In both cases a complete default catalogue, with 16 chat packs, has been written to
        // disk.
        Assert.Equal(16, device.CatalogueFile().ListOfChatPacks.Count);
    }

    [Fact]
    public void A_shop_at_rest_is_not_drawn_again_and_Esc_leaves_it()
    {
        using var device = TestDevice.Registered();
        device.Shop("CardsTab", "BuyButton1");
        // The purchase's animation gets time to end, and the screenshot draws what is pending.
        // Anything that asks for drawing in the next three seconds is then needless work.
        device.Run(seconds: 3);
        device.Screenshot();

        device.Run(seconds: 3);
        Assert.False(device.Stage.NeedsDrawing);

        device.Press(Key.Escape);
        device.RunUntilScene(Constants.MenuScreen);
    }
}
