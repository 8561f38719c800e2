/*
 * Runs the turn loop of a Bluff table. The end of the deal animation starts a HandOver, which
 * waits for the last move to show and then ends the game or starts the turn. A turn schedules a
 * computer's move or opens the person's, and both lead to Play, which applies the move and begins
 * the next HandOver. The step now pending is kept in next, so that Stop can cancel it when the
 * game ends or the table is left.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The hub of a Bluff table. It asks each seat for its move, and gives every move the time that it needs on the screen.</summary>
public sealed class BluffController : Node
{
    private const float ThinkingSeconds = 1.8f;
    private const float BetweenTurns = 0.4f;
    private const float CallSeconds = 0.9f;

    private readonly TableParts table;
    private readonly BluffDisplay display;
    private readonly ComputerBluffer computers;
    private readonly OwnBluffTurn ownTurn;
    private ScheduledCall? next;
    private bool showCups;
    private bool isStopped;

    public BluffController(BluffGame game, TableParts table, BluffView bluff, Random random) : base("BluffController")
    {
        (Game, this.table) = (game, table);
        display = new BluffDisplay(game, table.Kit, table.View, bluff);
        computers = new ComputerBluffer(game, new TutorialScript { IsTutorial = IsTutorial }, random);
        ownTurn = new OwnBluffTurn(game, table.View, bluff, isGuided: IsTutorial);
        // The cards are dealt here, before anything moves on the screen. The animation that Begin
        // shows only stands for a deal already made.
        game.Deal(new BluffDeck(table.Kit.Design.cards, random), IsTutorial);
        display.ShowProfiles();

        ownTurn.Chosen += Play;
        table.View.Deal.distributeAnimationEvent += OnDistributeAnimationOver;
        table.Exit.Leaving += Stop;
    }

    public event Action? Dealt;

    /// <summary>A seat has announced its move. A check is still to be resolved.</summary>
    public event Action<int, BluffMove>? Moved;

    /// <summary>The turn is this seat's, though the last move may still be showing.</summary>
    public event Action<int>? TurnPassed;

    /// <summary>Raised once, when a hand is empty for good or the clock has run out.</summary>
    public event Action? Ended;

    public BluffGame Game { get; }

    private bool IsTutorial => table.HandOff.IsTutorial;

    public void Begin() => table.View.Deal.Show();

    /// <summary>
    /// A value other than the last minute ends the game, so the caller must report just these two
    /// moments.
    /// </summary>
    public void OnGameTimeOver(int secondsLeft)
    {
        if (secondsLeft == GameTimer.LastMinute)
        {
            // The flag stays set, so that StartTurn works the cups out again as the points change.
            showCups = true;
            display.ShowCups();
        }
        else
        {
            End();
        }
    }

    private void OnDistributeAnimationOver()
    {
        table.View.Deal.Hide();
        table.View.TopBar.SetObjectsActiveOnGameStart();
        display.ShowCardsOfAllPlayers();
        next = this.Run(HandOver(ShortPause()));
        Dealt?.Invoke();
    }

    private void Play(BluffMove move)
    {
        // Read before the move is made, since placing, passing and checking can each hand the turn
        // to another seat.
        var seat = Game.Turns.CurrentPlayerPointer;
        table.View.Seats.HideTurnOfAllPlayers();
        Moved?.Invoke(seat, move);
        next = this.Run(move switch
        {
            BluffMove.Place place => Place(seat, place),
            BluffMove.Pass pass => Pass(seat, pass.IsForced),
            _ => Check(seat),
        });
    }

    private IEnumerable<Delay> Place(int seat, BluffMove.Place move)
    {
        // Must be read first: Game.Place clears the flag, and the display would then never name
        // the rank of an opening claim.
        var opensPile = Game.Turns.IsFirstTimeMove;
        Game.Place(move.Cards, move.ClaimedRank);
        display.ShowPlacement(seat, move, opensPile);
        return HandOver(ShortPause());
    }

    private IEnumerable<Delay> Pass(int seat, bool isForced)
    {
        display.ShowPass(seat, isForced);
        // When everyone has passed, the turn does not move on, so the HandOver below starts the
        // same seat again with an empty table.
        if (Game.Pass(isForced))
        {
            display.ShowPileDiscarded();
        }

        return HandOver(ShortPause());
    }

    private IEnumerable<Delay> Check(int seat)
    {
        display.ShowCheckCalled(seat);
        yield return Delay.Seconds(CallSeconds);
        // Game.Check runs before the body of HandOver does, so the turn already belongs to the
        // winner when TurnPassed is raised. The reveal becomes the pending step and can be
        // cancelled as well.
        next = this.Run(HandOver(Reveal(Game.Check())));
    }

    private IEnumerable<Delay> Reveal(CheckResult check)
    {
        display.ShowCheck(check);
        yield return Delay.Seconds(CheckPanel.Seconds);
        display.ShowPileTaken(check.Loser);
        yield return Delay.Seconds(BetweenTurns);
    }

    private static IEnumerable<Delay> ShortPause() => [Delay.Seconds(BetweenTurns)];

    /// <summary>Lets the last move finish on the screen, and then starts the turn that follows it.</summary>
    private IEnumerable<Delay> HandOver(IEnumerable<Delay> lastMove)
    {
        TurnPassed?.Invoke(Game.Turns.CurrentPlayerPointer);
        foreach (var wait in lastMove)
        {
            yield return wait;
        }

        // Looks at the seat whose turn begins now. A seat that placed its last card thus wins only
        // if it gets the turn back with an empty hand, as after a check that found its claim true.
        if (Game.IsGameOver())
        {
            End();
        }
        else
        {
            StartTurn();
        }
    }

    private void StartTurn()
    {
        var seat = Game.Turns.CurrentPlayerPointer;
        table.View.Seats.ShowTurn(seat);
        if (IsTutorial)
        {
            table.View.Seats[seat].Marker.Stop();
        }

        if (showCups)
        {
            display.ShowCups();
        }

        if (Game.Turns.Current is Computer computer)
        {
            next = this.After(ThinkingSeconds, () => Play(computers.MoveOf(computer)));
        }
        else
        {
            ownTurn.Open();
        }
    }

    private void End()
    {
        // Keeps Ended from being raised twice, as when the clock runs out after a hand was
        // emptied, or after the person has left.
        if (!isStopped)
        {
            Stop();
            Ended?.Invoke();
        }
    }

    private void Stop()
    {
        isStopped = true;
        next?.Cancel();
        ownTurn.Close();
        table.View.Deal.Hide();
        table.View.Seats.HideTurnOfAllPlayers();
    }
}
