/*
 * Assembles a seat from a portrait button with name plate and level, a turn marker, a bid panel, a
 * marker for a player who has left and, when a row name is given, a fan of cards. The constructor
 * builds these and then assigns Layout, whose setter positions them, so assigning another layout
 * later moves the whole seat. ShowProfile fills in the player and reveals the profile, which
 * starts hidden.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>One seat: who sits there, their turn timer, bid and tricks, what they say and, for an opponent, their cards.</summary>
public sealed class SeatView : Node
{
    private const float ChatSeconds = 3.5f;

    private readonly Portrait portrait = new(98);
    private readonly Box namePlate = new Box(Theme.SeatPlate).Sized(168, 30);
    private readonly Label name = new Label("", Theme.Strong with { Size = 18 }).Stretched(4, 1);
    private readonly Label level = new Label("", Theme.Strong.In(Theme.Ink) with { Size = 15 }).Sized(26, 22).At(0, -2);
    private readonly Button button;

    public SeatView(TableKit kit, int seat, string? rowName) : base($"Seat{seat}")
    {
        var ui = kit.Ui;
        Row = rowName is null ? null : Add(new OpponentRow(rowName, kit.Design.background));
        Marker = Add(new TurnMarker(kit));
        // The lambda reads PortraitTapped at the moment of the tap, so handlers may subscribe
        // after construction.
        button = new Button($"ProfilePic{seat}", () => PortraitTapped?.Invoke()).Sized(portrait.Size)
            .With(portrait, ui.Image("Props/LevelStar", 42, 42).At(-46, -38).With(level));
        (button.Interactable, button.DisabledTint) = (false, Color.White);
        // The turn marker, bid panel and left marker stay outside this node, so hiding or dimming
        // the profile leaves them as they are.
        Profile = Add(new Node("Profile").With(button, namePlate.With(name)).Hidden());
        BidPanel = Add(new PlayerBiddingUI(ui));
        LeftMarker = Add(new Box(Theme.UrgentBadge).Named($"PlayerLeft{seat}").Sized(64).With(ui.Icon("Offline", 36)).Hidden());
        ChatBox = new SpeechBubble($"ChatBox{seat}", ui, ChatSeconds);
        // Comes last because the setter positions the widgets created above.
        Layout = SeatLayout.Sides[seat];
    }

    public event Action? PortraitTapped;

    /// <summary>The person has none.</summary>
    public OpponentRow? Row { get; }

    public TurnMarker Marker { get; }

    public Node Profile { get; }

    public PlayerBiddingUI BidPanel { get; }

    public Node LeftMarker { get; }

    /// <summary>Not a child of the seat: it has to be drawn above every card.</summary>
    public SpeechBubble ChatBox { get; }

    public Picture? Picture => portrait.Picture;

    public SeatLayout Layout
    {
        get;
        set
        {
            field = value;
            button.Position = Marker.Position = LeftMarker.Position = value.Portrait;
            namePlate.At(value.Name);
            BidPanel.At(value.Bid);
            ChatBox.PlaceFor(value);
            if (Row is not null)
            {
                value.Fan.ApplyTo(Row);
            }
        }
    }

    public void ShowProfile(Picture picture, string playerName, int playerLevel)
    {
        (portrait.Picture, name.Text, Profile.Visible) = (picture, playerName, true);
        ShowLevel(playerLevel);
    }

    public void EnablePortrait() => button.Interactable = true;

    public void ShowLevel(int playerLevel) => level.Text = $"{playerLevel}";
}
