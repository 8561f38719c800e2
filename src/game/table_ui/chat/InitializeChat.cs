/*
 * Fills a scrolling list with chat packs and sells the locked ones. LoadChat rebuilds all rows
 * from the catalogue and the chat file, at the start, on a change of language and after a
 * purchase. A tap on an unlock button goes through OnChatParentClicked, a yes/no question and Buy,
 * which reloads the list at the new pack. LoadChat and ClearChat only set scrollTarget; Scroll
 * moves towards it on each step.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The chat panel's list: the owned packs with their lines, then the packs for sale. It is filled when first shown.</summary>
public sealed class InitializeChat : ScrollView
{
    public const float Width = 396;

    private const float LerpSpeed = 0.2f;

    private readonly Ui ui;
    private readonly ShopCatalogue catalogue;
    private readonly PlayerPrefsManager prefs;
    private readonly IMessageBox messageBox;
    private readonly Action<string> sendChat;
    /// <summary>
    /// Null means that no automatic scroll is running and Scroll leaves the offset alone.
    /// </summary>
    private float? scrollTarget;

    public InitializeChat(Ui ui, ShopCatalogue catalogue, PlayerPrefsManager prefs, IMessageBox messageBox, Action<string> sendChat)
        : base("ChatList", Stack.Column(0))
    {
        (this.ui, this.catalogue, this.prefs, this.messageBox, this.sendChat) = (ui, catalogue, prefs, messageBox, sendChat);
        Started += () =>
        {
            LoadChat("Basic");
            ui.Texts.changeLangEvent.Subscribe(this, () => LoadChat("Basic"));
        };
        Stepped += Scroll;
    }

    public event Action? PackBought;

    private LocalizationManager Texts => ui.Texts;

    public static bool IsAnyItemPurchased(IEnumerable<Item> items) => items.Any(item => item.IsPurchased);

    /// <summary>Fills the list afresh and scrolls to the pack whose catalogue entry has this name.</summary>
    public void LoadChat(string packName)
    {
        var (rows, items) = (new ChatRows(ui), catalogue.LoadFromXml().ListOfChatPacks);
        // Must come before the rows are added: the offset below counts children from an empty
        // list, and the reset to 0 is what sends the list to the top if no owned pack matches.
        ClearChat();
        if (!IsAnyItemPurchased(items))
        {
            Content.Add(rows.NothingOwned());
            return;
        }

        // Packs and items are paired by position, and the longer list's surplus is dropped. The
        // index is taken before filtering, so it stays the catalogue position that Buy needs.
        var packs = ChatReader.ReadFromXml(ui.Assets, Texts).ListOfCategories.Zip(items).Index().ToList();
        foreach (var (index, (pack, item)) in packs.Where(entry => entry.Item.Second.IsPurchased))
        {
            if (item.Name == packName)
            {
                // Counts the rows already added: after one owned pack with 10 lines there are 11,
                // so the target is 11 * 55 = 605.
                scrollTarget = Content.Children.Count * ChatRows.Height;
            }

            Content.Add(ChatRows.OwnedTitle(pack.Name));
            pack.ListOfMessages.ForEach(line => Content.Add(ChatRows.Line($"ChatLine{index}-{line.Id}", line.Text, sendChat)));
        }

        foreach (var (index, (pack, item)) in packs.Where(entry => !entry.Item.Second.IsPurchased))
        {
            Content.Add(rows.TitleForSale(pack.Name, index, item, () => OnChatParentClicked(index, item)));
        }
    }

    public void ClearChat()
    {
        Content.DestroyChildren();
        scrollTarget = 0;
    }

    private void OnChatParentClicked(int index, Item item)
    {
        if (item.Price > prefs.Coins)
        {
            ShowInsufficientCoins();
            return;
        }

        messageBox.Ask(
            Texts.Pick("Alert!", "Alert"),
            Texts.Pick($"It will cost you {item.PriceText} coins to unlock this pack. Are you sure?", "AlertMessage"),
            onYes: () => Buy(index, item));
    }

    private void Buy(int index, Item item)
    {
        // The coins are checked again here, since the balance may have changed after the check
        // that came before the question.
        if (catalogue.Buy(ScreenType.Chat, index) == PurchaseResult.InsufficientCoins)
        {
            // The entry fee was taken while the question was open. Its box is still up, so this one waits.
            this.After(messageBox.UntilClosed(), ShowInsufficientCoins);
            return;
        }

        // Reloading after the purchase moves the pack up among the owned ones and scrolls to it by
        // its catalogue name.
        LoadChat(item.Name);
        PackBought?.Invoke();
    }

    private void ShowInsufficientCoins() => messageBox.Show(
        Texts.Pick("Insufficient Coins!", "InsufficientCoins"),
        Texts.Pick("You don’t have enough coins for this purchase.", "InSufficientCoinsText"));

    private void Scroll()
    {
        if (scrollTarget is { } wanted)
        {
            // Limited on each step, as a pack near the end can't be scrolled to the top. Towards
            // 605 from 0, the first steps reach 121 and then 217.8.
            var target = MathF.Min(wanted, MaxOffset);
            Offset = float.Lerp(Offset, target, LerpSpeed);
            // The easing alone would never quite arrive, so the last bit is a jump; clearing the
            // target then stops it from pulling against the player's own scrolling.
            if (MathF.Abs(Offset - target) < 1)
            {
                (Offset, scrollTarget) = (target, null);
            }
        }
    }
}
