using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Match;

/// <summary>
/// The hub of a Tarnwick table, single-player or online. Moves go out through an <see cref="ITableLink"/>; those that
/// the <see cref="MatchState"/> accepts come back here, to be booked and shown.
/// </summary>
public sealed class GameController : Node
{
    private readonly TableParts table;
    private readonly Ledger ledger;
    private readonly Results results;
    private readonly Random random;
    private ITableLink link;
    private LivePlay? play;
    private bool hasEnded;

    public GameController(TableParts table, MatchTerms terms, Ledger ledger, AdsHandler ads, Random random) : base("GameController")
    {
        (this.table, Terms, this.ledger, this.random) = (table, terms, ledger, random);
        var view = table.View;
        results = new Results(view, ads);
        link = new LocalLink(this);
        table.HandOff.WinPrice = terms.Pot;
        table.Prefs.CurrentGame = "Tarnwick";
        State = InitGameLogic();

        view.Deal.distributeAnimationEvent += () => play?.OnDistributeAnimationOver();
        view.Hand.PlacePressed += () => play?.Turns.AddSelectedCardsToTable();
        view.Hand.CardDeselected += () => play?.Turns.OfferLegalCards();
        view.Seats.TimeOver += seat => play?.Turns.OnTimeAnimationOver(seat);
        view.TopBar.ScoreBoardButton.Clicked += OnScoreBoardClicked;
        table.Exit.Leaving += OnLeaving;
    }

    public MatchTerms Terms { get; }

    public MatchState State { get; private set; }

    /// <summary>Starts a single-player match.</summary>
    public void InitializeGame(Seating seating)
    {
        seating.CreatePlayers(State.Seats, table.HandOff, Terms.SeatCount);
        Resume();
    }

    /// <summary>Starts over with an empty table, which the caller fills before it calls <see cref="Resume"/>.</summary>
    public MatchState Reset(ITableLink newLink)
    {
        Suspend();
        link = newLink;
        return State = InitGameLogic();
    }

    /// <summary>Stops showing and acting. The state may go on changing.</summary>
    public void Suspend()
    {
        play?.Destroy();
        play = null;
    }

    /// <summary>Redraws the table from the state and plays on from there.</summary>
    public void Resume()
    {
        Suspend();
        if (State.Phase == MatchPhase.Over)
        {
            End();
        }
        else if (!table.Exit.IsLeaving)
        {
            play = Add(new LivePlay(State, link, table.View, ledger));
        }
    }

    public void OnAccepted(TableMove move)
    {
        if (move is TableMove.Finish)
        {
            End();
            return;
        }

        if (move is TableMove.CompleteRound || (move is TableMove.Bid && Terms.IsOnline))
        {
            ledger.SetScoreDataInPrefabs(State.Scores);
        }

        play?.Show(move);
    }

    public void OnSeatsChanged() => play?.ShowSeats();

    private void OnScoreBoardClicked() => table.View.ScoreBoard.SetData(State.Scores.Rounds, State.Scores.Round);

    private MatchState InitGameLogic()
    {
        var (kit, prefs) = (table.Kit, table.Prefs);
        var avatars = kit.Pictures.playerInfoList.Select(avatar => new Identity(avatar.PlayerName, avatar.PlayerProfilPic)).ToList();
        var avatarIndex = prefs.SelectedAvatarIndex is var index && index >= -1 && index < avatars.Count ? index : 0;
        var roster = new Roster(prefs.UserName, avatarIndex, avatars, table.HandOff.PlayerSprite);
        var engine = new TarnwickGameLogic(
            new GenericDeckCreator(kit.Design.cards, kit.Design.background, random),
            new GenericCardDistributor(),
            new TarnwickPlayerCreator(roster, Terms.SeatCount, random),
            new TarnwickCardActivator(table.View.Hand),
            random);
        engine.CreatePlayers();
        table.View.Deal.Setup(engine.DeckCreator);
        return new MatchState(engine, prefs.PlayerID, Terms);
    }

    private void End()
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        Suspend();
        ledger.Settle(State.Standings.Final, State.Seats);
        if (!table.Exit.IsLeaving)
        {
            table.Coins.Refresh();
            results.Show(State);
            Stage.Clock.TimeScale = Terms.IsOnline ? 1 : 0;
        }
        else if (table.Exit.IsGoingHome)
        {
            // Somebody who leaves for a friend's table must not arrive there behind an advert.
            results.ShowGameOverAd();
        }
    }

    private void OnLeaving()
    {
        Suspend();
        table.Prefs.Together(() =>
        {
            // The others play for a pot that counts on this seat, from the moment that it is dealt in.
            if (Terms.IsOnline && State.IsUnderWay && State.Seats.Find(State.Seats.OwnId) is not null)
            {
                ledger.PayFee();
            }

            ledger.Close();
        });
    }
}
