/*
 * Takes the entry fee and, at the end, books the result of a Bluff game. InFinalStage picks one of
 * three endings, and each settles the points and the winner, updates the profile, and then shows
 * the screen with its music. It must run once per game, since every call books coins, wins and
 * points again.
 */
using Dorvane.Music;
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Books a Bluff game into the stored profile, and shows the end screen that belongs to its kind.</summary>
public sealed class BluffResults(BluffGame game, TableParts table, GameOverScreen gameOverScreen, MultiplayerGameOver multiplayerGameOver)
{
    private readonly BluffEnding ending = new(table.View.TopBar, table.Coins);

    /// <summary>Only an online table plays against the clock.</summary>
    public bool IsTimed => table.HandOff is { IsMultiplayer: true, TimeInSeconds: > 0 };

    private Character Own => game.Seats[Seats.Own];

    private bool HasFinishedFirst => game.GameOver.WhoWonGame() == Seats.Own;

    /// <summary>
    /// Four seats and a fee of 100 make a pot of 400, the person's own fee included.
    /// </summary>
    private int Pot => game.Seats.Count * table.HandOff.CoinsRequiredToPlay;

    /// <summary>
    /// With 30 coins and a fee of 50 the profile ends at 0, not at -20.
    /// </summary>
    public void PayFee() =>
        table.Prefs.UpdateProfile(profile => profile.Coins = Math.Max(0, profile.Coins - table.HandOff.CoinsRequiredToPlay));

    public void InFinalStage()
    {
        // Tested first, because a timed table is a multiplayer table too and would otherwise end
        // as an untimed one.
        if (IsTimed)
        {
            EndTimedGame();
        }
        else if (table.HandOff.IsMultiplayer)
        {
            EndOnlineGame();
        }
        else
        {
            EndSinglePlayerGame();
        }
    }

    private void EndSinglePlayerGame()
    {
        var won = HasFinishedFirst;
        var prize = game.Seats.Count * Constants.COINS_EARNED_IN_SINGLE_PLAYER;
        // The bonus goes into the booked and displayed number only; the seat's own points stay
        // unchanged.
        var xp = Own.XpPoints + (won ? Constants.ADDITIONAL_XP : 0);
        table.Prefs.UpdateProfile(profile =>
        {
            profile.SinglePlayerGamesWon += won ? 1 : 0;
            profile.SinglePlayerWinStreak = won ? profile.SinglePlayerWinStreak + 1 : 0;
            profile.Coins += won ? prize : 0;
            profile.PointsEarned += xp;
        });
        ShowWinnerScreen(won, xp, prize);
    }

    private void EndOnlineGame()
    {
        // Added before booking, since BookOnlineGame reads the seat's points for the profile.
        Own.XpPoints += HasFinishedFirst ? table.HandOff.XpOnGameWon : 0;
        BookOnlineGame(HasFinishedFirst);
        ShowWinnerScreen(HasFinishedFirst, Own.XpPoints, Pot);
    }

    private void EndTimedGame()
    {
        // A negative answer means that no seat has finished, and then the points stand as they
        // were earned.
        if (game.GameOver.WhoWonGame() is >= 0 and var finisher)
        {
            // Replaces the finisher's points instead of adding to them. With a best score of 120
            // and a bonus of 50 the finisher gets 170, which must be set before ShowGameOver
            // compares the seats.
            game.Seats[finisher].XpPoints = game.Seats.Max(seat => seat.XpPoints) + table.HandOff.XpOnGameWon;
        }

        var won = multiplayerGameOver.ShowGameOver(game.Seats, Seats.Own);
        BookOnlineGame(won);
        ending.ShowMutliplayerWinnerScreen(won, Pot);
        PlayBackgroundMusic(won);
    }

    private void BookOnlineGame(bool won) => table.Prefs.UpdateProfile(profile =>
    {
        profile.MultiPlayerGamesWon += won ? 1 : 0;
        // One lost game sets the streak back to 0.
        profile.MultiPlayerWinStreak = won ? profile.MultiPlayerWinStreak + 1 : 0;
        profile.Coins += won ? Pot : 0;
        profile.PointsEarned += Own.XpPoints;
    });

    private void ShowWinnerScreen(bool won, int xp, int coins)
    {
        ending.ShowWinnerScreen(won, coins, () => gameOverScreen.Show(won, Own.Name, $"{xp}", Own.Sprite));
        PlayBackgroundMusic(won);
    }

    private void PlayBackgroundMusic(bool won) =>
        table.Kit.Music.Play(won ? BackgroundMusicType.WinScreen : BackgroundMusicType.LoseScreen);
}
