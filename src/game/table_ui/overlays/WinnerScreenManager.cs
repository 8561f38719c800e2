/*
 * Shows the result of a match to one player. The constructor lays out a single panel for both
 * outcomes, and ShowWinnerScreen fills it, turns the winner's extras on or off and opens it. The
 * celebration's visibility doubles as the record of the outcome, which IsWon reads back. Leaving
 * goes through HomePressed, raised by the button and the back key alike.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The end of a match: a celebration for the winner, a quieter panel for the others. It moves on real time.</summary>
public sealed class WinnerScreenManager : Dialog
{
    /// <summary>
    /// Kept after construction because the medal and the fallback avatar are fetched each time the
    /// screen is shown.
    /// </summary>
    private readonly Ui ui;
    private readonly Node celebration;
    private readonly Node crown;
    private readonly LocalizedText headline;
    private readonly Portrait portrait;
    private readonly Image medal;
    private readonly LocalizedText placeText;
    private readonly Label name;
    private readonly Label level = new("", Theme.Amount);
    private readonly Label coins = new("", Theme.Amount);
    private readonly Label experience = new("", Theme.Amount);
    private readonly Node experienceTile;

    public WinnerScreenManager(Ui ui) : base("WinnerPanel", 620, 530)
    {
        this.ui = ui;
        celebration = AddBehind(Panel, new Celebration(ui));

        Panel.At(0, -8);
        headline = ui.Blank();
        Panel.Add(ui.Ribbon(headline).At(0, 258));
        portrait = Panel.Add(new Portrait(140).At(0, 104));
        crown = Panel.Add(ui.Image("Props/Crown", 96, 72).At(-48, 180));
        crown.Rotation = 26;
        medal = Panel.Add(new Image().Sized(84).At(72, 66));
        name = Panel.Add(new Label("", Theme.Heading).Named("WinnerName").Sized(520, 38).At(0, 4));
        placeText = Panel.Add(ui.Blank(Theme.Strong.In(Theme.Gold)).Named("WinnerPlace").Sized(520, 32).At(0, -30));
        experienceTile = Tile("Props/Xp", "Experience", experience.Named("WinnerXp"));
        var levelTile = Tile("Props/LevelStar", "LevelCaption", level.Named("WinnerLevel"));
        Panel.Add(Stack.Row(12, levelTile, Tile("Props/Coin", "Coins", coins.Named("WinnerCoins")), experienceTile).At(0, -104));
        var home = ui.Button("WinnerHomeButton", ui.Keyed("Go To Home"), OnGoToHomeBtnClicked, Theme.Primary, "Home");
        // The back key clicks the home button itself, so both ways out run the same handler.
        BackKey = Panel.Add(home.Sized(320, 64).At(0, -202)).Click;
    }

    public event Action? HomePressed;

    /// <summary>It shows the winner's form.</summary>
    public bool IsWon => celebration.Visible;

    /// <param name="place">0 for the first.</param>
    public void ShowWinnerScreen(
        bool won, string playerName, string levelText, string coinsText, string xpText, Picture? picture, int place)
    {
        // The clamp keeps the medal picture and the text key within the existing places: 0 gives
        // 1, a place of -1 also gives 1, and anything past the last seat gives MAX_PLAYERS.
        var number = Math.Clamp(place + 1, 1, Constants.MAX_PLAYERS);
        (name.Text, level.Text, coins.Text, experience.Text) = (playerName, levelText, coinsText, xpText);
        portrait.Picture = picture ?? ui.UnknownAvatar;
        medal.Picture = ui.Assets.Picture($"Props/Place{number}");
        (headline.Key, placeText.Key) = (won ? "YouWin" : "MatchOver", $"Place{number}");
        // IsWon depends on this line, so hiding the celebration for another reason would also turn
        // a win into a loss. The experience text is filled in for losers too, but its tile stays
        // hidden.
        celebration.Visible = crown.Visible = experienceTile.Visible = won;
        Open();
        // Real time lets the medal pop up even when game time stands still. The crown shares the
        // tween, though it is seen only after a win.
        this.Tween(0.7f, t => medal.Scale = crown.Scale = new Vector2(t), Ease.OutBack, realTime: true);
    }

    /// <summary>
    /// The panel does not close itself here; the listener has to leave the table or hide it.
    /// </summary>
    private void OnGoToHomeBtnClicked() => HomePressed?.Invoke();

    /// <summary>
    /// The value label comes from a field, so ShowWinnerScreen can change its text without
    /// searching the tile.
    /// </summary>
    private Box Tile(string icon, string captionKey, Label value) => new Box(Theme.Well).Sized(180, 88).With(
        ui.Image(icon, 48, 48).At(-56, 0),
        ui.Keyed(captionKey, Theme.Caption).Sized(112, 26).At(28, 20),
        value.Sized(112, 38).At(28, -13));
}
