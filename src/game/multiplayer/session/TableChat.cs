using Dorvane.Match;
using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>Carries the chat panel's lines to the room, and the room's lines to the seats' bubbles.</summary>
public sealed class TableChat : Node
{
    private const int LongestLine = 120;

    private readonly OnlineSession session;
    private readonly ChatController panel;
    private readonly TableParts table;

    public TableChat(OnlineSession session, ChatController panel, TableParts table) : base("TableChat")
    {
        (this.session, this.panel, this.table) = (session, panel, table);
        panel.OnChatClickedEvent += SendRPC_ChatToOthers;
        session.Called += call =>
        {
            if (call is RoomCall.Chat chat && session.State.IsUnderWay)
            {
                ShowChatMessage(session.State.Seats.IndexOf(chat.PlayerId), chat.Message);
            }
        };
        table.View.TopBar.CloseButton.Enabled += OnChatToggleValueChanged;
        OnChatToggleValueChanged();
    }

    /// <summary>Chat appears with the close button, once the fee is paid: a pack bought earlier could spend it.</summary>
    public void OnChatToggleValueChanged() => panel.Visible = table.Prefs.IsChatEnabled && table.View.TopBar.CloseButton.Visible;

    private void SendRPC_ChatToOthers(string msg) => session.Gateway.Send(new RoomCall.Chat(session.State.Seats.OwnId, msg));

    private void ShowChatMessage(int seat, string text) => table.View.Seats.ShowChatBox(seat, PeerText.Clip(text, LongestLine));
}
