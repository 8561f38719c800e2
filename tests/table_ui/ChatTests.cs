/*
 * Covers the chat panel from its packaged texts to sending lines and buying packs. OpenChat adds a
 * controller to the current scene, collects what it sends in the shared list and opens the panel,
 * so catalogue changes have to be saved before it is called. The purchase tests then compare the
 * panel with the stored coins and with the shop, one of them after a restart.
 */
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public class ChatTests
{
    private readonly List<string> sent = [];

    [Fact]
    public void Both_languages_and_the_shop_list_the_same_packs_in_the_same_order()
    {
        var assets = AssetLoader.Packaged();
        var (english, hindi) = (Packs("Chat.xml"), Packs("ChatHindi.xml"));
        var forSale = PurchasableItems.Parse(assets.Text("Purchasable.xml")).ListOfChatPacks;

        Assert.Equal(Enumerable.Range(0, 16), english.Select(pack => pack.Id));
        // The shop and the chat file are separate lists that must agree position by position, or a
        // purchase could unlock a different pack from the one shown.
        Assert.Equal(english.Select(pack => pack.Name), forSale.Select(item => item.Name));
        Assert.Equal(english.Select(pack => pack.ListOfMessages.Count), hindi.Select(pack => pack.ListOfMessages.Count));
        // Two Latin letters in a row betray a line that was left untranslated; a single letter is
        // allowed.
        Assert.All(hindi.SelectMany(pack => pack.ListOfMessages), line => Assert.DoesNotMatch("[A-Za-z]{2}", line.Text));

        List<Chat.ChatCategory> Packs(string file) => Chat.Parse(assets.Text(file)).ListOfCategories;
    }

    [Theory]
    [InlineData(false, "Howz u?")]
    [InlineData(true, "कैसे हैं आप?")]
    public void A_line_is_sent_once_and_closes_the_panel(bool hindi, string text)
    {
        using var device = TestDevice.Registered(hindi: hindi);
        OpenChat(device);
        // The point is taken before the first click, because the closing panel may put the button
        // out of reach. Both clicks then land on the same spot and only one may send.
        var line = device.Reach(device.Find<Button>("ChatLine0-3"))!.Value;

        device.ClickAt(line);
        device.ClickAt(line);
        device.Run(seconds: 0.5);

        Assert.Equal([text], sent);
        Assert.False(device.Shows("ChatPanel"));
    }

    [Fact]
    public void A_pack_bought_in_the_panel_comes_to_the_top_and_is_owned_in_the_shop_after_a_kill()
    {
        using var device = TestDevice.Registered(coins: 1000);
        OpenChat(device);
        // Declines once and asks again, so the unchanged 1000 coins below show that neither the
        // refusal nor the question costs anything.
        Array.ForEach(["UnlockChatPack6", "NoButton", "UnlockChatPack6"], device.Click);
        Assert.True(device.ShowsText("It will cost you 1000 coins to unlock this pack. Are you sure?"));
        Assert.Equal(1000, device.Prefs.Coins);

        device.Click("YesButton");
        device.Run(seconds: 1);
        Assert.Equal(7 * 55, device.Find<ScrollView>("ChatList").Offset);
        device.Click("ChatLine6-1");
        // After the restart the empty purse and the missing buy button can only come from what was
        // stored.
        device.Restart();
        device.Shop("ChatTab");

        Assert.Equal(["I love you"], sent);
        Assert.Equal(0, device.Prefs.Coins);
        Assert.False(device.Shows("BuyButton6"));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(100)]
    public void A_pack_is_refused_when_the_coins_are_short_before_or_after_the_question(int coins)
    {
        using var device = TestDevice.Registered(coins);
        OpenChat(device);

        device.Click("UnlockChatPack1");
        // With 99 coins the first click was already refused and this changes nothing. With 100 the
        // question is open, and the purse falls short before the answer, so Yes has to check the
        // balance again.
        device.Prefs.UpdateProfile(profile => profile.Coins = 99);
        if (coins == 100)
        {
            device.Click("YesButton");
        }

        device.Run(seconds: 0.5);
        Assert.True(device.ShowsText("You don’t have enough coins for this purchase."));
        Assert.Equal((99, false), (device.Prefs.Coins, device.Shows("ChatLine1-1")));
    }

    [Fact]
    public void Without_any_pack_the_panel_points_to_the_shop()
    {
        using var device = TestDevice.Registered();
        var items = device.App.Catalogue.LoadFromXml();
        // The first pack is the only one owned in the seed, so taking it away leaves the player
        // with none.
        items.ListOfChatPacks[0].IsPurchased = false;
        device.App.Catalogue.SaveToXml(items);

        OpenChat(device);

        Assert.True(device.ShowsText("You must purchase some chat packs from store") && !device.Shows("UnlockChatPack1"));
    }

    private void OpenChat(TestDevice device)
    {
        var app = device.App;
        var chat = device.Stage.Scenes.Current!.Add(new ChatController(app.Ui, app.Catalogue, app.Prefs, app.MessageBox));
        chat.OnChatClickedEvent += sent.Add;
        device.Click("ChatButton");
        device.Run(seconds: 0.5);
    }
}
