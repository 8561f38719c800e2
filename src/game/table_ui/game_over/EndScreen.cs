using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>What the two end screens of a Bluff game share: the verdict on a ribbon, a winner's treasure and the way home.</summary>
public abstract class EndScreen : Dialog
{
    private readonly Celebration celebration;
    private readonly LocalizedText headline;

    protected EndScreen(Ui ui, string name, float width, float height) : base(name, width, height)
    {
        celebration = AddBehind(Panel, new Celebration(ui));
        headline = ui.Blank();
        Panel.Add(ui.Ribbon(headline).At(0, (height / 2) - 8));
        TreasureBox = Panel.Add(new TreasureBox(ui));
        HomeButton = ui.Button("GameOverHomeButton", ui.Keyed("Go To Home"), () => { }, Theme.Primary, "Home");
        BackKey = Panel.Add(HomeButton.Sized(320, 64).Pinned(Anchors.Bottom, 0, 26)).Click;
    }

    public Button HomeButton { get; }

    public bool IsWon { get; private set; }

    protected TreasureBox TreasureBox { get; }

    /// <summary>Stills the screen and the game behind it.</summary>
    public void PauseGame() => (celebration.Visible, Stage.Clock.TimeScale) = (false, 0);

    /// <summary>The cards that a loser is left holding.</summary>
    protected static Node LeftOver(Picture back, float cardWidth) => new Node().With(
        [.. Enumerable.Range(-1, 3).Select(n => new CardImage(cardWidth, back) { Rotation = -14 * n }.At(cardWidth / 3 * n, 0))]);

    protected void Open(bool isWon, float treasureSeconds)
    {
        (IsWon, celebration.Visible, headline.Key) = (isWon, isWon, isWon ? "YouWin" : "MatchOver");
        Open();
        if (isWon)
        {
            TreasureBox.Show();
            this.After(Delay.RealSeconds(treasureSeconds), TreasureBox.Close);
        }
    }
}
