namespace Dorvane.TableUi;

/// <summary>Readies the table for a Bluff game's end screen, and flies the winner's coins in over it.</summary>
public sealed class BluffEnding(TopBar topBar, CoinAnimationController coinPanel)
{
    /// <param name="showGameOver">Opens the game-over screen.</param>
    public void ShowWinnerScreen(bool won, int coins, Action showGameOver)
    {
        End(won, coins, delay: 1);
        showGameOver();
    }

    public void ShowMutliplayerWinnerScreen(bool won, int coins) => End(won, coins, delay: 2.5f);

    /// <summary>Waits on real time, since the table may be frozen.</summary>
    public void ShowCoinAnimation(float delay, int coins) => coinPanel.After(Delay.RealSeconds(delay), () =>
    {
        coinPanel.Visible = true;
        coinPanel.BringToFront();
        coinPanel.StartAnimation(coins);
    });

    private void End(bool won, int coins, float delay)
    {
        topBar.CloseButton.Visible = false;
        if (won)
        {
            ShowCoinAnimation(delay, coins);
        }
    }
}
