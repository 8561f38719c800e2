using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public class WindowPlayTests
{
    [Fact]
    public void A_newcomer_registers_bids_and_plays_a_trick_with_the_mouse()
    {
        using var desktop = VirtualDesktop.Unhurried();
        var game = desktop.Start();
        game.Click("EnglishToggle");
        game.Click("LanguageOkButton");
        game.TypeInto("NameInput", "Meera");
        game.WaitUntil(screen => screen.ShowsText("Meera"));
        game.Click("NameOkButton");
        game.Click("GirlButton");
        game.Click("SinglePlayerButton");

        // The middle of the slider is 6, which no computer player bids.
        game.Click("BidSlider");
        game.Click("BidButton");
        var table = AskedToPlay();
        Assert.Equal((Constants.PlayScreen, true), (table.Scene, table.ShowsText("Meera")));
        Assert.Equal(6, table.NumbersUnder("Bid").First());
        Assert.Equal([0, 0, 0, 0], table.NumbersUnder("Won"));

        game.PlayCard();

        // The next trick waits for the person too, so the count cannot run past one.
        game.WaitUntil(screen => screen.NumbersUnder("Won").Sum() == 1);
        AskedToPlay();
        Assert.Equal(new Ending(0, "", ""), game.Quit());

        ScreenReport AskedToPlay() => game.WaitUntil(screen => screen.IsAskedToPlay);
    }
}
