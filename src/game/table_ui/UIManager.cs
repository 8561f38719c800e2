using Dorvane.Rules;

namespace Dorvane.TableUi;

/// <summary>
/// The card table's views, in the order they are drawn. They are passive: they show what they are told and raise what the
/// person does. Seats are places on the screen: 0 the person, 1 left (opposite at a table of two), 2 top, 3 right.
/// </summary>
public sealed class UIManager : Node
{
    private readonly TableKit kit;

    public UIManager(TableKit kit, int seatCount, HandLimits? handLimits = null) : base("PlayScreen")
    {
        this.Stretched();
        this.kit = kit;
        var ui = kit.Ui;
        Add(new ThemeController(ui, kit.Theme));
        Seats = Add(new SeatsView(kit, seatCount));
        PlayersLeft = new DisableCardsOfPlayerLeft(Seats);
        Hand = Add(new HandView(kit, handLimits ?? HandLimits.Tarnwick));
        Trick = Add(new TrickView(kit, Seats, seatCount));
        Deal = Add(new DistributeAnimationController(kit, seatCount));
        Bidding = Add(new BiddingController(ui));
        OpponentLeft = Add(new OpponentLeftPanel(ui));
        this.With([.. Seats.All.Select(seat => seat.ChatBox)]);
        GameLayer = Add(new Node("GameLayer").Stretched());
        TopBar = Add(new TopBar(ui));
        OpponentScreen = Add(new OpponentScreenController(kit));
        ScoreBoard = Add(new ScoreBoardManager(ui));
        PauseScreen = Add(new PauseScreen(ui));
        WinnerScreen = Add(new WinnerScreenManager(ui));
        OfflinePopup = Add(new OfflinePopupManager(ui));

        // The hands may be known before the deal has been shown to its end.
        Deal.Enabled += () => ShowHands(false);
        Deal.Disabled += () => ShowHands(true);
    }

    public SeatsView Seats { get; }

    public DisableCardsOfPlayerLeft PlayersLeft { get; }

    public HandView Hand { get; }

    public TrickView Trick { get; }

    public DistributeAnimationController Deal { get; }

    public BiddingController Bidding { get; }

    public OpponentLeftPanel OpponentLeft { get; }

    /// <summary>For the widgets of one game only: above the cards, below the top bar and the popups.</summary>
    public Node GameLayer { get; }

    public TopBar TopBar { get; }

    public OpponentScreenController OpponentScreen { get; }

    public ScoreBoardManager ScoreBoard { get; }

    public PauseScreen PauseScreen { get; }

    public WinnerScreenManager WinnerScreen { get; }

    public OfflinePopupManager OfflinePopup { get; }

    /// <summary>Sorts the person's hand in place and redraws every hand. The others follow the person in the order of the list.</summary>
    public void ShowCardsOfAllPlayers(IReadOnlyList<IPlayer> players, int person = 0)
    {
        Seats[0].ShowLevel(kit.Prefs.PlayerInfoReference.Level);
        players[person].ListOfCards.Sort();
        Hand.Show(players[person].ListOfCards);
        foreach (var (seat, opponent) in Seats.All.Skip(1).Zip(players.Where((_, index) => index != person)))
        {
            seat.Row?.Show(opponent.ListOfCards.Count);
        }
    }

    public void ShowPauseScreen() => PauseScreen.Open();

    /// <summary>Gives every face-down card the back of another design. The faces stay the person's own.</summary>
    public void MakeChangesAccordingToCurrentSelectedTheme(int design)
    {
        var back = kit.Pictures.Design(design).background;
        Trick.CardPool.SetBackSideSprite(back);
        foreach (var seat in Seats.All)
        {
            seat.Row?.SetBackSideSprite(back);
        }
    }

    private void ShowHands(bool shown)
    {
        Hand.Visible = shown;
        foreach (var seat in Seats.All)
        {
            seat.Row?.Visible = shown;
        }
    }
}
