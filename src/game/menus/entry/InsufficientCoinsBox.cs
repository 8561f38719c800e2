/*
 * Builds one dialog that is reused for each refusal: Show writes the amount and its caption, then
 * opens it. Both buttons go through Leave, which closes the box and raises an event, so where the
 * player ends up is decided by whoever subscribed.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Tells a player who cannot pay a fee how far off it is, and where coins come from.</summary>
public sealed class InsufficientCoinsBox : Dialog
{
    /// <summary>
    /// Empty until Show fills it in, so the box must be opened through Show and not by Open alone.
    /// </summary>
    private readonly Label fee = new("", Theme.Amount);
    private readonly LocalizedText feeCaption;

    public InsufficientCoinsBox(Ui ui, PlayerPrefsManager prefs) : base("InsufficientCoins", 660, 440, ui.Keyed("InsufficientCoins"))
    {
        feeCaption = ui.Keyed("EntryFee", Theme.Body.Left);
        Panel.Add(ui.Keyed("NotEnoughForTable").Sized(580, 44).At(0, 98));
        Panel.Add(ui.Image("Props/CoinBag", 160, 160).At(-186, -12));
        Panel.Add(new Box(Theme.Well).Sized(360, 132).At(92, -12).With(
            feeCaption.Sized(170, 40).Pinned(Anchors.Left, 22, 28),
            ui.Coins(fee).Pinned(Anchors.Right, -22, 28),
            ui.Keyed("YourCoins", Theme.Body.Left).Sized(170, 40).Pinned(Anchors.Left, 22, -28),
            ui.Coins(new BetMatch(prefs, Theme.Amount.In(Theme.Bad))).Pinned(Anchors.Right, -22, -28)));
        // The lambda reads the event when the button is pressed, so handlers added after
        // construction are still called.
        var earn = ui.Button("EarnFreeCoinsButton", ui.Keyed("FreeCoins"), () => Leave(EarnClicked), Theme.Primary, "Gift");
        var buy = ui.Button("BuyButton", ui.Keyed("GoToShop"), () => Leave(BuyClicked), icon: "Shop");
        Panel.Add(Stack.Row(Theme.Margin, earn.Sized(270, Theme.ButtonHeight), buy.Sized(270, Theme.ButtonHeight)))
            .Pinned(Anchors.Bottom, 0, 36);
        AddCloseButton(ui, "InsufficientCoinsCloseButton");
    }

    public event Action? EarnClicked;

    public event Action? BuyClicked;

    /// <param name="isFee">False where the coins are only to be owned, as at a free table of friends.</param>
    public void Show(int coins, bool isFee = true)
    {
        (fee.Text, feeCaption.Key) = ($"{coins}", isFee ? "EntryFee" : "CoinsNeeded");
        Open();
    }

    /// <summary>
    /// Closes first, so that the handler does not start with this box still open. With no
    /// subscriber the button simply closes it.
    /// </summary>
    private void Leave(Action? way)
    {
        Close();
        way?.Invoke();
    }
}
