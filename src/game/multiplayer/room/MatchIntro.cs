/*
 * Runs the opponent screen from the wait for players to the first deal. Each session change calls
 * Review, which shows newly arrived seats while the phase is Seating and closes the screen once it
 * is not. When the table is full, Review starts one coroutine that opens the treasure box,
 * animates the fee and shuts the box. SecondsToFirstDeal adds up the same constants, so a step
 * added to the coroutine must be added there too.
 */
using Dorvane.Match;
using Dorvane.Music;
using Dorvane.Rules;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>The wait before an online match: the seats fill, the fees fly into the treasure box, and the first deal ends it.</summary>
public sealed class MatchIntro : Node
{
    private const float StartGameWaitTime = 1;
    private const float OpeningSeconds = 1;
    private const float PayingSeconds = 3.5f;
    private const float ClosingSeconds = 2.8f;
    private const float LastBreathSeconds = 1.5f;

    private readonly OnlineSession session;
    private readonly TableParts table;
    private readonly AdsHandler ads;
    private readonly List<string> shownIds = [];
    private ScheduledCall? sequence;
    private bool isBoxOpen;

    public MatchIntro(OnlineSession session, TableParts table, AdsHandler ads) : base("MatchIntro")
    {
        (this.session, this.table, this.ads) = (session, table, ads);
        session.Changed += Review;
        Screen.TreasureBox.Opened += () => isBoxOpen = true;
        // A table for strangers with no stored room shows the screen at once, before any room is
        // joined. Otherwise Review shows it when the session has a room and gathering is over.
        if (table.Prefs.RoomName.Length == 0 && !table.HandOff.IsPlayWithFriends)
        {
            ShowOpponentScreen();
        }
    }

    private OpponentScreenController Screen => table.View.OpponentScreen;

    private MatchState State => session.State;

    /// <summary>From the moment that the table is full.</summary>
    public static float SecondsToFirstDeal(MatchState state) =>
        SecondsToBox(state) + OpeningSeconds + (state.Terms.Fee > 0 ? PayingSeconds + ClosingSeconds : 0) + LastBreathSeconds;

    /// <summary>No fee must be seen to go for a match that will not start.</summary>
    public void Stop() => sequence?.Cancel();

    /// <summary>
    /// There is a pause only when the last to arrive is a computer. With a fee, the first deal then
    /// comes after 1 + 1 + 3.5 + 2.8 + 1.5 = 9.8 seconds, or 8.8 after a person; a free table takes
    /// 3.5 or 2.5.
    /// </summary>
    private static float SecondsToBox(MatchState state) => state.Seats.InOrderOfArrival is [.., Computer] ? StartGameWaitTime : 0;

    private void ShowOpponentScreen()
    {
        Screen.Show(State.Terms.SeatCount);
        ads.ShowBannerAd(true);
    }

    private void Review()
    {
        if (State.Phase != MatchPhase.Seating)
        {
            Close();
        }
        else if (session.Room is { } room && !session.Gateway.IsGathering && !table.Exit.IsLeaving)
        {
            if (!Screen.Visible)
            {
                ShowOpponentScreen();
            }

            ShowSeats(room);
            // The field is never set back to null, so a sequence that was stopped does not start
            // again on a later change.
            sequence ??= State.IsFull ? this.Run(StartGameWithWait()) : null;
        }
    }

    private void Close()
    {
        if (Screen.Visible)
        {
            sequence?.Cancel();
            Screen.Hide();
            ads.ShowBannerAd(false);
        }
    }

    private void ShowSeats(RoomMatch room)
    {
        // One missing player clears all the slots: if B leaves A, B and C, the loop below puts A
        // and C back in the same pass.
        if (shownIds.Exists(id => State.Seats.Find(id) is null))
        {
            shownIds.Clear();
            Screen.ClearSlots();
        }

        // A player whose picture has to be fetched appears once it has arrived.
        foreach (var seat in State.Seats.Where(seat => seat.Sprite is not null && !shownIds.Contains(seat.ID)))
        {
            shownIds.Add(seat.ID);
            Screen.UpdateUI(seat.Sprite, seat.Name, State.Terms.SeatCount);
            if (seat is Player { IndexInList: not Seats.Own })
            {
                Screen.SetCardAndTable(room.DataOf(seat).playerSelectedCardIndex, room.DataOf(seat).playerSelectedThemeIndex);
            }
        }
    }

    private IEnumerable<Delay> StartGameWithWait()
    {
        // A game for nothing has no coins to put in the box.
        if (State.Terms.Fee == 0)
        {
            yield break;
        }

        yield return Delay.Seconds(SecondsToBox(State));
        Screen.TreasureBox.Show();
        // This waits for the box itself, while SecondsToFirstDeal allows OpeningSeconds for it, so
        // the two agree only if the box opens in about that time.
        yield return Delay.Until(() => isBoxOpen);
        StartOpponentScreenCoinAnimation();
        yield return Delay.Seconds(PayingSeconds);
        Screen.TreasureBox.Close();
        yield return Delay.Seconds(ClosingSeconds);
        ads.ShowBannerAd(false);
    }

    private void StartOpponentScreenCoinAnimation()
    {
        Screen.StartCoinAnimation(State.Terms.Fee);
        table.Kit.Music.Play(GamePlayMusicType.CoinsIncreased);
        StartCoinsTextAnimation();
    }

    private void StartCoinsTextAnimation()
    {
        table.Coins.StartAnimation(-State.Terms.Fee);
        Screen.TreasureBox.ShowPot(State.Terms.Pot);
    }
}
