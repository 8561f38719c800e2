/*
 * Follows purchases from the shop to the table, where they must be what the player sees. A test
 * buys and selects through the Shop helper, leaves for the menu and starts a game, then inspects
 * the pictures and positions of the nodes shown. DealtTable brings a device to a fully dealt
 * single-player table, and PicturesIn lists the pictures visible below a node.
 */
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public class ShopAtTheTableTests
{
    [Fact]
    public void The_design_avatar_and_theme_bought_in_the_shop_are_those_at_the_table()
    {
        using var device = TestDevice.Registered(coins: 20000);
        // Theme 2 does not match design 3, so selecting it raises a question; the closing NoButton
        // declines the matching design and keeps number 3.
        device.Shop(
            "CardsTab", "BuyButton3", "SelectButton3",
            "AvatarsTab", "BuyButton5", "SelectButton5",
            "ThemesTab", "BuyButton2", "SelectButton2", "NoButton");
        device.LeaveShop();

        var table = DealtTable(device);

        var royal = device.App.Pictures.Design(3);
        Assert.All(device.Shown().OfType<HandCard>(), card => Assert.Contains(card.Card!.Sprite, royal.cards));
        Assert.Contains(royal.background.Name, PicturesIn(table.Seats));
        Assert.Contains("Avatars/Avatar5", PicturesIn(table.Seats[0]));
        Assert.Contains("Theme2/Table", PicturesIn(table));
    }

    [Fact]
    public void A_pack_bought_in_the_shop_is_in_a_chat_panel_that_leaves_the_hand_in_view()
    {
        using var device = TestDevice.Registered();
        device.Shop("ChatTab", "BuyButton1");
        device.LeaveShop();
        device.AtOnlineTable(seats: 2).PlayUntil(() => device.IsAskedToPlay);

        device.Click("ChatButton");
        device.Run(seconds: 1);

        Assert.True(device.ShowsText("Never give up"));
        var panel = device.Find<Node>("ChatPanel");
        var highestLift = new Vector2(0, 40);
        // The tested point is the middle of a card's top edge, raised by a further 40 units for a
        // lifted card. If the panel covered that point, it would hide part of the hand.
        Assert.All(device.Shown().OfType<HandCard>(), card =>
            Assert.False(panel.Contains(card.WorldPosition + new Vector2(0, card.Size.Y / 2) + highestLift)));
    }

    private static UIManager DealtTable(TestDevice device)
    {
        device.Click("SinglePlayerButton");
        device.RunUntilScene(Constants.PlayScreen);
        device.RunUntil(() => device.Find<UIManager>().Deal.IsShown);
        // Waiting for all 13 cards also keeps the later check over the hand from passing on an
        // empty one.
        device.RunUntil(() => device.Shown().OfType<HandCard>().Count() == 13);
        device.Run(seconds: 1);
        return device.Find<UIManager>();
    }

    /// <summary>
    /// Hidden images are left out, and a shown image without a picture yields null.
    /// </summary>
    private static IEnumerable<string?> PicturesIn(Node view) =>
        view.Subtree().OfType<Image>().Where(image => image.IsShown).Select(image => image.Picture?.Name);
}
