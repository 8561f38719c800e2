/*
 * Connects the shop's view, pages, catalogue and stored selections. CurrentScreen decides which
 * shelf a click refers to, and SetScreen changes it, building pages on demand and keeping them in
 * screens. A cell's button leads to CheckPurchaseRequirementsAndProceed, which buys, selects or
 * explains; afterwards SetSelectedItems redraws the current page from purchasableItems.
 * Recommendations go through ThemeMatching, and a yes opens the other tab and marks the matching
 * cell.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>What the shop sells from, and what it tells the player with.</summary>
public sealed record StoreServices(
    Ui Ui, ResourceManager Pictures, ShopCatalogue Catalogue, PlayerPrefsManager Prefs, IMessageBox MessageBox);

/// <summary>Runs the shop: opens its tabs, buys, selects, and points to the design that matches a theme.</summary>
public sealed class StoreScreenController : Behaviour
{
    private readonly StoreServices services;
    private readonly StoreView view;
    private readonly CoinAnimationController coins;
    private readonly Selections selections;
    private readonly ThemeMatching matching;
    private readonly Dictionary<ScreenType, Node> screens = [];
    /// <summary>
    /// Replaced after each purchase attempt, so read it afresh and do not hold on to an older copy.
    /// </summary>
    private PurchasableItems purchasableItems;

    public StoreScreenController(StoreServices services, StoreView view, CoinsScreen firstScreen, CoinAnimationController coins)
    {
        (this.services, this.view, this.coins) = (services, view, coins);
        selections = new Selections(services.Prefs);
        matching = new ThemeMatching(services.Prefs, services.MessageBox, Texts);
        purchasableItems = services.Catalogue.LoadFromXml();
        // Registered before the first SetScreen, which would otherwise find no page for this tab
        // and build a ScreenData for it.
        screens[ScreenType.Coins] = view.Pages.Add(firstScreen);
        view.TabClicked += SetScreen;
        // The lambda reads the field when it runs, so the latest loaded catalogue is saved and not
        // the one from construction.
        Destroyed += () => services.Catalogue.SaveToXml(purchasableItems);
        SetScreen(ScreenType.Coins);
    }

    public ScreenType CurrentScreen { get; private set; }

    private LocalizationManager Texts => services.Ui.Texts;

    /// <summary>
    /// Null on the coins and chat tabs, whose pages are of other types; callers therefore use ?.
    /// and do nothing there.
    /// </summary>
    private ScreenData? Shelf => screens.GetValueOrDefault(CurrentScreen) as ScreenData;

    /// <summary>Opens a tab. Its page is built on the first visit, so that the shop opens without delay.</summary>
    public void SetScreen(ScreenType tab)
    {
        if (tab == CurrentScreen || tab is ScreenType.None or ScreenType.Gifts)
        {
            return;
        }

        // Clears the mark on the page being left. This has to come before CurrentScreen changes,
        // because Shelf follows it.
        Shelf?.Recommend(null);
        CurrentScreen = tab;
        if (!screens.ContainsKey(tab))
        {
            screens[tab] = view.Pages.Add<Node>(tab == ScreenType.Chat
                ? new ChatScreen(services.Ui, CheckPurchaseRequirementsAndProceed)
                : new ScreenData(services.Ui, services.Pictures, tab, purchasableItems[tab], CheckPurchaseRequirementsAndProceed, Select));
        }

        ShowOnly(screens[tab]);
        view.Highlight(tab);
        SetSelectedItems();
    }

    /// <summary>Shows that page in place of the others, while the tab stays as it is.</summary>
    public void OnChatScreenClicked(Node page) => ShowOnly(page);

    /// <summary>Half a second from now, offers the theme that matches the design in use, or the other way round.</summary>
    public void EnableShowMessage()
    {
        var tab = CurrentScreen;
        this.After(0.5f, () =>
        {
            // The tab is remembered from the call, so a player who has moved on within the half
            // second gets no offer.
            if (tab == CurrentScreen && tab is ScreenType.Cards or ScreenType.Themes)
            {
                var other = tab == ScreenType.Cards ? ScreenType.Themes : ScreenType.Cards;
                // The index is read when the player says yes. With design 3 in use on the cards
                // tab, this opens the themes and marks theme 3.
                matching.OfferRecommendedTheme(() => Recommend(other, selections[tab]));
            }
        });
    }

    /// <summary>
    /// Handles the one button of a cell by state: an entry not owned is bought, an owned one is
    /// selected, and the one in use only brings up a message. Ownership is checked first, since an
    /// entry can be in use on loan and must still be buyable.
    /// </summary>
    private void CheckPurchaseRequirementsAndProceed(int index)
    {
        var item = purchasableItems[CurrentScreen][index];
        if (!item.IsPurchased)
        {
            Buy(index, item);
        }
        else if (index != selections[CurrentScreen])
        {
            Select(index);
        }
        else
        {
            services.MessageBox.Show(
                Texts.Pick("Already Selected!", "AlreadySelected"),
                Texts.Pick("This item is already selected. You can pick any other items.", "AlreadySelectedMessage"));
        }
    }

    private void Buy(int index, Item item)
    {
        var result = services.Catalogue.Buy(CurrentScreen, index);
        if (result == PurchaseResult.Bought)
        {
            // The cost is negated because the coins are leaving the player.
            coins.StartAnimation(-item.Cost);
        }
        else if (result == PurchaseResult.InsufficientCoins)
        {
            services.MessageBox.Ask(
                Texts.GetLocalizedValue("InsufficientCoins"),
                Texts.GetLocalizedValue("InSufficientCoinAndBuysText"),
                onYes: () => SetScreen(ScreenType.Coins));
        }

        // Runs for every result, so the page shows ownership as the catalogue has it. Buying does
        // not select; that takes a second press.
        purchasableItems = services.Catalogue.LoadFromXml();
        SetSelectedItems();
    }

    private void Select(int index)
    {
        // A tile click comes here directly, without the check in the button's path, so a click on
        // the entry in use ends silently.
        if (index == selections[CurrentScreen])
        {
            return;
        }

        selections[CurrentScreen] = index;
        Shelf?.Recommend(null);
        SetSelectedItems();
        // Choosing theme 2 while design 0 is in use leads to an offer of design 2; if design 2 is
        // already in use, nothing is asked.
        if (CurrentScreen == ScreenType.Themes && matching.IsRecommendationNeeded(index, ScreenType.Themes))
        {
            matching.OfferMatchingCards(onYes: () => Recommend(ScreenType.Cards, index));
        }
    }

    private void Recommend(ScreenType tab, int index)
    {
        SetScreen(tab);
        // Has to follow SetScreen, after which Shelf is the page of the target tab. The mark stays
        // until another entry is selected or the tab is left.
        Shelf?.Recommend(index);
    }

    private void ShowOnly(Node page)
    {
        foreach (var each in screens.Values)
        {
            each.Visible = each == page;
        }
    }

    private void SetSelectedItems()
    {
        // When Shelf is null the arguments are not evaluated either, so the coins tab is never
        // looked up among the items.
        Shelf?.IniData(purchasableItems[CurrentScreen], selections[CurrentScreen]);
        (screens[CurrentScreen] as ChatScreen)?.IniData(purchasableItems.ListOfChatPacks);
    }
}
