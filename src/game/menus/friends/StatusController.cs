/*
 * Shows a short message when a person or a computer player joins the room. The constructor
 * subscribes to both room events and leaves the line hidden; each handler builds a text and passes
 * it to Show, which hides the line again after TimeToShow seconds.
 */
using Dorvane.Multiplayer;
using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The status line of a private room: it names each arrival for a moment.</summary>
public sealed class StatusController : Box
{
    private const float TimeToShow = 2;

    private readonly LocalizationManager texts;
    private readonly FriendsRoom room;
    private readonly Label messageText;
    private ScheduledCall? clearing;

    public StatusController(Ui ui, FriendsRoom room) : base(Theme.SeatPlate)
    {
        (texts, this.room) = (ui.Texts, room);
        messageText = this.Sized(600, 38).Hidden().Add(ui.Blank(Theme.Detail.In(Theme.Good)).Stretched(18, 2));
        room.MemberJoined += OnMultiPlayerConnected;
        room.ComputerJoined += OnAIConnected;
    }

    private void OnMultiPlayerConnected(RoomMember member)
    {
        var name = FriendsRoom.NameOf(member);
        // A count of 1 means the arrival is alone, so the message says that the table was created
        // rather than joined.
        Show(room.Members.Count > 1 ? Joined(name) : (texts.IsHindiMode ? "" : "TABLE ") + name + texts.GetLocalizedValue("StatusCreated"));
    }

    private void OnAIConnected(string name) => Show(Joined(name));

    /// <summary>
    /// The host reads only who came; the others also read whose table it is, as in "Bo joined Al"
    /// followed by the localized ending.
    /// </summary>
    private string Joined(string name) => room.IsHost
        ? name + texts.GetLocalizedValue("StatusJoined")
        : name + (texts.IsHindiMode ? ", " : " joined ") + FriendsRoom.NameOf(room.Host) + texts.GetLocalizedValue("StatusJoinedTable");

    private void Show(string message)
    {
        // Once the game starts, a banner advert takes the bottom edge.
        this.At(0, room.HasStarted ? -280 : -304);
        (messageText.Text, Visible) = (message, true);
        // Without this, a message shown 1.5 seconds after another would be hidden by the older
        // call after half a second.
        clearing?.Cancel();
        clearing = this.After(TimeToShow, () => Visible = false);
    }
}
