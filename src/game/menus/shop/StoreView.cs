using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The frame of the shop: the back button, the tabs, and the band across the screen on which the pages lie.</summary>
public sealed class StoreView : Node
{
    private const float BandTop = 188;
    private const float BannerRoom = 60;

    private readonly Dictionary<ScreenType, Toggle> tabs = [];
    private readonly ToggleGroup group = new();

    public StoreView(Ui ui, Action leave) : base("Store")
    {
        this.Stretched();
        BackKey = Add(ui.IconButton("BackButton", "Back", leave).Pinned(Anchors.TopLeft, Theme.Margin, -22)).Click;
        Add(Stack.Row(12, ui.Image("Menu/Shop", 96, 72), ui.Keyed("Shop", Theme.Hero)).Pinned(Anchors.Top, 0, -14));
        Add(Stack.Row(
            12,
            Tab(ScreenType.Coins, ui.Keyed("Coins"), "Gift"),
            Tab(ScreenType.Cards, ui.Keyed("Cards"), "Cards"),
            Tab(ScreenType.Avatars, ui.Keyed("Avatars"), "Person"),
            Tab(ScreenType.Chat, ui.Keyed("Chat"), "Chat"),
            Tab(ScreenType.Themes, ui.Keyed("Themes"), "Table")).Pinned(Anchors.Top, 0, -116));

        // The band runs on to the sides of any window.
        Pages = Add(new Node("Pages")).With(new Box(Theme.Band).Stretched(-Viewport.Screen.X / 2, 0));
        ResetLayout(isOnline: true);

        Toggle Tab(ScreenType tab, Label caption, string icon)
        {
            var toggle = tabs[tab] = group.Add(ui.Tab($"{tab}Tab", caption, icon));
            toggle.Clicked += () => TabClicked?.Invoke(tab);
            return toggle;
        }
    }

    public event Action<ScreenType>? TabClicked;

    public Node Pages { get; }

    public void Highlight(ScreenType tab) => tabs[tab].IsOn = true;

    /// <summary>Without a connection no banner can come, so the pages get its room.</summary>
    public void ResetLayout(bool isOnline) =>
        Pages.Sized(Viewport.Screen.X, Viewport.Screen.Y - BandTop - (isOnline ? BannerRoom : 0)).Pinned(Anchors.Top, 0, -BandTop);
}
