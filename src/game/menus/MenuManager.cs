using Dorvane.Bettings;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The menu's hub: it leads each of the ways to play to its gate, and keeps the front in step with the stored player.</summary>
public sealed class MenuManager : Behaviour
{
    private readonly HomeScreen home;
    private readonly PlayerPrefsManager prefs;
    private readonly PlayerAccount account;

    public MenuManager(
        HomeScreen home,
        BettingScreenController stakes,
        EntryGates gates,
        Registration registration,
        PlayerPrefsManager prefs,
        PlayerAccount account,
        AdsHandler ads) : base("ScriptManager")
    {
        (this.home, this.prefs, this.account) = (home, prefs, account);
        home.SinglePlayer.Clicked += gates.OnSinglePlayerButtonClicked;
        home.TwoPlayers.Clicked += () => gates.OnTwoPlayersModeButtonClicked();
        home.FourPlayers.Clicked += () => gates.OnMultiplayerButtonClicked();
        home.Friends.Clicked += gates.OnPlayWithFriendsClicked;
        home.Stakes.Clicked += stakes.ShowTiers;
        stakes.CellClicked += gates.OnCellClicked;
        stakes.OnlineListShown += () => ads.ShowBannerAd(true);
        stakes.Closed += () => ads.ShowBannerAd(false);
        registration.GuestRegistered += InitializeObjects;

        Woke += InitializeObjects;
        Started += () =>
        {
            ads.ShowBannerAd(false);
            ads.currentScreen = AdsHandler.ScreenType.MainMenu;
            if (!prefs.IsPlayerRegistered)
            {
                registration.SetLanguage();
            }
        };
    }

    /// <summary>Shows the stored name, portrait and level. The coin panel follows the store by itself.</summary>
    public void InitializeObjects()
    {
        home.Player.Show(account.PlayerPicture());
        home.Referral.Visible = prefs.IsPlayerRegistered && !prefs.IsPlayerRegisteredAsGuest;
        home.Referral.Tag = prefs.PlayerInfoReference.ReferenceCode;
    }

    // Only recorded: the table plays Tarnwick either way.
    public void OnBhabhi() => prefs.CurrentGame = "Bhabhi";

    public void OnTarnwick() => prefs.CurrentGame = "Tarnwick";
}
