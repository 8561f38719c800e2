/*
 * Builds the front of the menu: wordmark, player badge, game mode tiles and a bottom row of
 * buttons. The constructor makes and places everything once, with the fees as they are then. No
 * handler is attached here; the buttons are exposed as properties for the owner to subscribe to.
 */
using Dorvane.Bettings;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>What the menu looks like. It knows nothing of what its buttons do.</summary>
public sealed class HomeScreen : Node
{
    private const float Width = 1100;
    private const float TilesY = 30;

    public HomeScreen(Ui ui, PlayerBadge player, TableSettings fees) : base("HomeScreen")
    {
        this.Stretched();
        Add(ui.Image("Brand/Wordmark", 436, 140).At(0, 280));
        Player = Add(player.Pinned(Anchors.TopLeft, Theme.Margin, -10));

        // Both online tiles show the same entry fee. The stakes tile shows its lowest tier with a
        // plus, so 100 would read "100+".
        var (fee, friendsFee, stakeFees) = ($"{fees.EntryFee}", $"{fees.FriendsCoinsNeeded}", $"{StakeRows.LowestTierFee}+");
        SinglePlayer = new SinglePlayerTile(ui, fees.EntryFee);
        TwoPlayers = new ModeTile(ui, "TwoPlayersButton", "Props/Versus", ui.Keyed("TwoPlayers"), ui.Keyed("TwoPlayersHint"), fee);
        FourPlayers = new ModeTile(ui, "MultiplayerButton", "Menu/Online", ui.Keyed("FourPlayers"), ui.Keyed("FourPlayersHint"), fee);
        Stakes = new ModeTile(ui, "BettingButton", "Menu/Stakes", ui.Keyed("Stakes"), ui.Keyed("StakesHint"), stakeFees);
        Friends = new ModeTile(ui, "PlayWithFriendsButton", "Menu/Friends", ui.Keyed("Friends"), ui.Keyed("FriendsHint"), friendsFee);
        // A block of two by two, set to the right of the single player tile.
        var online = Stack.Column(Theme.Gap, Stack.Row(Theme.Gap, TwoPlayers, FourPlayers), Stack.Row(Theme.Gap, Stakes, Friends));
        Add(Stack.Row(Theme.Margin, SinglePlayer, online).At(0, TilesY));

        // Must stay clear of the tiles: two rows of 158 centred on TilesY end at 30 - 158 = -128,
        // less half the gap, and this strip starts at -144. Move the two together.
        TipPlace = Add(new Node().Sized(Width, 40).At(0, -164));

        Shop = new DockButton("ShopButton", ui.Image("Menu/Shop", 72, 54), ui.Keyed("Shop"));
        FreeCoins = new DockButton("FreeCoinsButton", ui.Image("Props/Gift", 56, 56), ui.Keyed("FreeCoins"));
        Referral = new DockButton("ReferenceCodeButton", ui.Image("Props/Referral", 58, 58), ui.Keyed("ReferAndEarn"));
        Tutorial = new DockButton("TutorialButton", Icon("Tutorial"), ui.Keyed("Tutorial"));
        Help = new DockButton("HelpButton", Icon("Help"), ui.Keyed("TutorialCanvasHelp"));
        Settings = new DockButton("SettingsButton", Icon("Settings"), ui.Keyed("Settings"));
        More = new DockButton("MoreButton", Icon("Apps"), ui.Keyed("MoreMenu"));
        // Seven buttons of 146 with six gaps of 13 make 1100, the same as Width, so another button
        // would need narrower ones. The offset lifts the row above the banner's height.
        Add(Stack.Row(13, Shop, FreeCoins, Referral, Tutorial, Help, Settings, More).Pinned(Anchors.Bottom, 0, Theme.BannerHeight + 10));

        Image Icon(string icon) => ui.Icon(icon, 40, Theme.Gold);
    }

    public PlayerBadge Player { get; }

    public Button SinglePlayer { get; }

    /// <summary>
    /// Typed as Button because ModeTile is internal and cannot appear in a public property.
    /// </summary>
    public Button TwoPlayers { get; }

    public Button FourPlayers { get; }

    public Button Stakes { get; }

    public Button Friends { get; }

    /// <summary>The strip between the tiles and the row of buttons, for the tips line.</summary>
    public Node TipPlace { get; }

    /// <summary>
    /// The dock buttons keep their own type, so that the owner can set a Tag.
    /// </summary>
    public DockButton Shop { get; }

    public DockButton FreeCoins { get; }

    public DockButton Referral { get; }

    public DockButton Tutorial { get; }

    public DockButton Help { get; }

    public DockButton Settings { get; }

    public DockButton More { get; }
}
