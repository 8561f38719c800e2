/*
 * Lays the waiting room over the table and keeps it in step with the room and the challenges. The
 * constructor decides by room.IsHost whether the friends list and the invite button exist at all;
 * Show then redraws the hint and the play button after each change. Back and invite are passed on
 * as events, while play starts the room directly. Once the room has started, the next Show hides
 * the screen.
 */
using Dorvane.Multiplayer;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Covers the table while its friends gather. All see the waiting room; the host also challenges and starts.</summary>
public sealed class FriendsScreenController : Node
{
    private const float PanelHeight = 530;
    private const float PanelY = 8;
    private const float ButtonY = -304;

    private readonly FriendsRoom room;
    private readonly FriendChallenges challenges;
    private readonly WaitingRoom waitingRoom;
    private readonly CaptionButton playGame;

    public FriendsScreenController(
        Ui ui, FriendsRoom room, FriendChallenges challenges, SocialHolder social, ServerLink server, IMessageBox messageBox)
        : base("FriendsScreen")
    {
        (this.room, this.challenges) = (room, challenges);
        this.Stretched().Add(ui.Backdrop("Menu/Backdrop")).Tinted(Theme.DimmedBackdrop).BlocksPointer = true;
        Add(ui.Keyed("PlayWithFriends", Theme.Title).Sized(700, 56).At(0, 316));
        BackKey = Add(ui.IconButton("FriendsBackButton", "Back", () => BackPressed?.Invoke()).At(-580, 316)).Click;
        // A host's waiting room moves right to leave space for the friends list; a guest has no
        // list and sees it centred.
        waitingRoom = Add(new WaitingRoom(ui, server, room, PanelHeight).At(room.IsHost ? 343 : 0, PanelY));
        playGame = Add(ui.Button("FriendsPlayButton", ui.Keyed("PlayNow"), room.Start, icon: "Play"));
        playGame.Sized(280, Theme.ButtonHeight).At(468, ButtonY);
        if (room.IsHost)
        {
            var list = Add(new FriendsScrollController(ui, social, challenges, PanelHeight).At(-278, PanelY));
            list.FoundNobody += () => messageBox.Show("", ui.Texts.GetLocalizedValue("SocialInvite"));
            // Fetching waits for the start, by which time the FoundNobody handler above is
            // attached.
            Started += list.GetFriends;
            Add(ui.Button("InviteButton", ui.Keyed("InviteFriends"), () => InvitePressed?.Invoke(), icon: "Share"))
                .Sized(280, Theme.ButtonHeight).At(-468, ButtonY);
        }

        // This covers changes in the room too: FriendChallenges raises it after updating who has
        // joined, so Show reads seats and statuses that agree. Woke gives the first drawing,
        // before anything has changed.
        challenges.Changed += Show;
        Woke += Show;
    }

    public event Action? BackPressed;

    public event Action? InvitePressed;

    /// <summary>
    /// The first match wins, so the order matters: a guest in a full room reads that it is full,
    /// not the guest hint. The last arm is left to a host without company. With 3 free seats and 3
    /// challenges waiting there is none to offer, and the hint says they are held.
    /// </summary>
    private string HintKey => room switch
    {
        { IsJoined: false } => "FriendsHintConnecting",
        { IsFull: true } => "FriendsHintFull",
        { IsHost: false } => "FriendsHintGuest",
        { Members.Count: > 1 } => "FriendsHintPlay",
        _ => challenges.HasSeatToOffer ? "FriendsHintChallenge" : "FriendsHintHeld",
    };

    private void Show()
    {
        Visible = !room.HasStarted;
        waitingRoom.Show(HintKey);
        (playGame.Visible, playGame.Interactable) = (room.IsHost, room.Members.Count > 1);
        // Comes after Interactable is set, because the style is chosen from it. Two members are
        // enough to play; the room need not be full.
        playGame.Restyle(playGame.Interactable ? Theme.Primary : Theme.Idle);
    }
}
