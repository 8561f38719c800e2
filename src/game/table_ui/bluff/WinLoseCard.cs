/*
 * Builds a result dialog once and refills it for each finished game. GameOverShowWinLoseUI takes
 * the name and level from the stored profile and the amounts from its arguments, then opens the
 * dialog.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A small card with the stored name and level, and what a game gained or cost.</summary>
public sealed class WinLoseCard : Dialog
{
    private readonly PlayerPrefsManager prefs;
    private readonly LocalizedText headline;
    private readonly Label name = new("", Theme.Heading);
    private readonly Label level = new("", Theme.Amount);
    private readonly Label coinsText = new("", Theme.Amount);
    private readonly Label xpText = new("", Theme.Amount);
    /// <summary>
    /// Holds the icon and the number together, so that a loss hides both at once.
    /// </summary>
    private readonly Node xpGained;

    public WinLoseCard(Ui ui, PlayerPrefsManager prefs) : base("WinLoseCanvas", 520, 260)
    {
        this.prefs = prefs;
        headline = Panel.Add(ui.Blank(Theme.Title).Sized(360, 56).At(0, 84));
        xpGained = Stack.Row(8, ui.Image("Props/Xp", 30, 30), xpText);
        Panel.Add(name.Sized(460, 40).At(0, 10));
        Panel.Add(Stack.Row(40, Stack.Row(8, ui.Image("Props/LevelStar", 30, 30), level), ui.Coins(coinsText), xpGained).At(0, -60));
        AddCloseButton(ui, "WinLoseCloseButton");
    }

    /// <summary>
    /// The sign comes from the outcome alone, so coins is passed as a positive amount: 50 shows as
    /// "+50" after a win and "-50" after a loss.
    /// </summary>
    public void GameOverShowWinLoseUI(bool won, int coins, int xp)
    {
        var profile = prefs.PlayerInfoReference;
        (headline.Key, name.Text, level.Text) = (won ? "YouWin" : "MatchOver", profile.Name ?? "", $"{profile.Level}");
        (coinsText.Text, xpText.Text, xpGained.Visible) = ($"{(won ? '+' : '-')}{coins}", $"+{xp}", won);
        Open();
    }
}
