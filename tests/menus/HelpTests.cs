/*
 * Checks the help screens in three ways: their texts are complete in both languages, opening them
 * during a game doesn't use up the player's turn, and the rules quote the table settings in force.
 * Help is opened from the menu or from a table, and the way out differs: the menu simply closes
 * it, while the table asks first.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public class HelpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_section_of_every_topic_has_its_texts_and_back_goes_one_step(bool hindi)
    {
        using var device = TestDevice.Registered(hindi: hindi);
        device.Click("HelpButton");
        foreach (var topic in (string[])["InfoButton", "TipsButton", "FaqButton"])
        {
            device.Click(topic);
            var sections = device.Find<ScrollView>("HelpPage").Content.Children;
            Assert.NotEmpty(sections);
            // Rejects an empty text and any "{" or "<", which would mean an unfilled placeholder
            // or leftover markup.
            Assert.All(
                sections.SelectMany(section => section.Children[0].Children).Cast<Label>(),
                label => Assert.Matches("^[^{<]+$", label.Text));
            device.Press(Key.Escape);
        }

        device.Click("HelpBackButton");
        device.Run(seconds: 0.5);
        Assert.False(device.Shows("HelpScreen"));
    }

    [Fact]
    public void Help_at_a_table_costs_no_turn_and_its_home_button_asks_before_giving_up_the_fee()
    {
        using var device = TestDevice.Registered().AtSinglePlayerTable();
        device.PlayUntil(() => device.IsAskedToPlay);
        var offered = device.OfferedCards.ToList();
        device.Click("HelpButton");
        // Long enough for a turn to run out if the clock didn't stop for help. The offered cards
        // must be unchanged.
        device.Run(seconds: 30);
        Assert.Equal(offered, device.OfferedCards);

        device.Click("HelpHomeButton");
        device.Run(seconds: 30);
        Assert.True(device.App.MessageBox.IsOpen);
        Assert.Equal(offered, device.OfferedCards);
        // In this dialog it's No that gives up the game and leads to the menu.
        device.Click("NoButton");
        device.RunUntilScene(Constants.MenuScreen);
    }

    [Fact]
    public void The_rules_quote_the_settings_that_the_table_plays_by()
    {
        // Both values differ from the usual five deals and 100 coins, so a text with fixed numbers
        // would fail.
        using var device = TestDevice.Registered(settings: new GameSettings { Table = new() { Rounds = 3, EntryFee = 40 } });
        device.Click("HelpButton");
        device.Click("InfoButton");
        Assert.True(device.ShowsText("After 3 deals") && device.ShowsText("costs 40 coins"));
    }
}
