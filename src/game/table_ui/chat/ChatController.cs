using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The chat of an online table: its button, and a panel that stays clear of the hand and the player's timer.</summary>
public sealed class ChatController : Node
{
    private const string Opening = "Start";
    private const string Closing = "Close";
    private const float PanelHeight = 400;
    private const float HeaderHeight = 64;

    private readonly Box panel;
    private readonly InitializeChat list;
    private readonly Animator chatScreenAnim;

    public ChatController(Ui ui, ShopCatalogue catalogue, PlayerPrefsManager prefs, IMessageBox messageBox) : base("Chat")
    {
        this.Stretched();
        var icon = ui.Icon("Chat", 27);
        Toggle = Add(new Toggle("ChatButton", Theme.Round.Skins, Theme.RoundPrimary.Skins).Sized(TopBar.ButtonSize).With(icon));
        Toggle.At(TopBar.ChatButtonPlace);
        Toggle.LookChanged += on => icon.Tint = (on ? Theme.RoundPrimary : Theme.Round).Ink;
        Toggle.Changed += OnValueChange;

        panel = Add(new Box(Theme.Panel) { BlocksPointer = true, BackKey = CloseChatScreen }.Named("ChatPanel").Hidden());
        panel.Sized(InitializeChat.Width + 24, PanelHeight).Pinned(Anchors.TopLeft, 12, -74);
        panel.Add(ui.Keyed("Chat", Theme.Title.Left with { Size = 28 }).Sized(240, 44).Pinned(Anchors.TopLeft, 26, -11));
        panel.Add(ui.IconButton("CloseChatButton", "Close", CloseChatScreen, size: 42).Pinned(Anchors.TopRight, -14, -12));
        panel.Add(new Box(Theme.Rule).Sized(InitializeChat.Width - 16, 1).Pinned(Anchors.Top, 0, 1 - HeaderHeight));
        list = panel.Add(new InitializeChat(ui, catalogue, prefs, messageBox, SendChat));
        list.Sized(InitializeChat.Width, PanelHeight - HeaderHeight - 14).Pinned(Anchors.Top, 0, -HeaderHeight);
        list.PackBought += () => PackBought?.Invoke();

        chatScreenAnim = Add(new Animator(
            new Clip(Opening).Tween(0.2f, Unfold, Ease.OutCubic).Then(() => list.CanScroll = true),
            new Clip(Closing).Tween(0.12f, t => Unfold(1 - t)).Then(() => panel.Visible = false))
        {
            RealTime = true,
        });
    }

    /// <summary>The player tapped this line.</summary>
    public event Action<string>? OnChatClickedEvent;

    /// <summary>A pack was bought here, so the stored profile has fewer coins.</summary>
    public event Action? PackBought;

    /// <summary>The chat button. The panel is open while it is on.</summary>
    public Toggle Toggle { get; }

    public bool GetChatToggle() => Toggle.IsOn;

    /// <summary>Shows or hides the chat button.</summary>
    public void SetChatToggle(bool shown) => Toggle.Visible = shown;

    public void SetChatPanel(bool open) => Toggle.IsOn = open;

    public void CloseChatScreen() => SetChatPanel(false);

    private void SendChat(string line)
    {
        CloseChatScreen();
        OnChatClickedEvent?.Invoke(line);
    }

    private void OnValueChange(bool isOn)
    {
        // A panel on its way out takes no clicks, so a double click sends one line.
        panel.Interactable = isOn;
        panel.Visible |= isOn;
        list.CanScroll = false;
        chatScreenAnim.SetTrigger(isOn ? Opening : Closing);
    }

    private void Unfold(float amount) => (panel.Opacity, panel.Scale) = (amount, new Vector2(float.Lerp(0.85f, 1, amount)));
}
