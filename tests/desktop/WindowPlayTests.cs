using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public class WindowPlayTests
{
    [Fact]
    public void A_newcomer_registers_bids_and_plays_a_trick_with_the_mouse()
    {
        // However slow the machine is, no card is played for the person.
        using var desktop = new VirtualDesktop { Variables = { ["DORVANE_Table__TurnSeconds"] = "600" } };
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
        Assert.Equal(6, NumbersUnder("Bid", table).First());
        Assert.Equal([0, 0, 0, 0], NumbersUnder("Won", table));

        game.Click(table.Controls.Last(IsCard));
        game.Click("PlaceButton");

        // The next trick waits for the person too, so the count cannot run past one.
        game.WaitUntil(screen => NumbersUnder("Won", screen).Sum() == 1);
        AskedToPlay();
        Assert.Equal(new Ending(0, "", ""), game.Quit());

        ScreenReport AskedToPlay() => game.WaitUntil(screen => screen.ShowsText("Your turn") && screen.Controls.Any(IsCard));
    }

    private static bool IsCard(ReportedControl control) => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal);

    /// <summary>One for each seat, the person's first.</summary>
    private static IEnumerable<int> NumbersUnder(string caption, ScreenReport screen) =>
        screen.Texts.Zip(screen.Texts.Skip(1)).Where(pair => pair.First == caption).Select(pair => int.Parse(pair.Second));
}
