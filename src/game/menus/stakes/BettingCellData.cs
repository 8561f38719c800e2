/*
 * Draws one stake table as a card that is a single button. The onClick argument alone decides
 * whether the card is open: it sets Interactable, and from that follow the colours and the bottom
 * line. Pictures, prizes and fee come from the row and are read once, so the stake screen builds
 * new cards to show other rows.
 */
using Dorvane.Services;

namespace Dorvane.Bettings;

/// <summary>One table's card on the stake screen: prizes and fee.</summary>
public sealed class BettingCellData : Button
{
    private const float InnerWidth = 260;

    /// <param name="onClick">Null for a table that is not open, which is greyed and locked.</param>
    public BettingCellData(Ui ui, BettingScreenData row, Action? onClick)
        : base(row.IsPlayWithFriends ? $"Friends{row.NumberOfPlayers}" : row.Text, onClick, Theme.Tile.Skins)
    {
        this.Sized(300, 432);
        Interactable = onClick is not null;
        var texts = ui.Texts;
        var title = row.IsPlayWithFriends
            ? ui.Phrase(() => $"{row.NumberOfPlayers} {texts.GetLocalizedValue("Friends")}", Theme.Title)
            : ui.Keyed(row.Text, Theme.Title);
        Add(ui.Image(row.DisplayPic, 184, 138).At(0, 136));
        Add(title.Sized(InnerWidth, 48).At(0, 42));
        // Three prizes of 82 each take 246 of the 260 available, so a fourth would not fit.
        Add(new Box(Theme.Well).Sized(InnerWidth, 96).At(0, -36)).Add(
            Stack.Row(0, Prize(1, row.Prizes.First), Prize(2, row.Prizes.Second), Prize(3, row.Prizes.Third)));

        // A match has no time limit, whatever the table.
        Add(Stack.Row(6, ui.Icon("Clock", 24, Theme.Mist), ui.Keyed("Unlimited", Theme.Detail))).At(0, -110);

        var style = Interactable ? Theme.Primary : Theme.Secondary;
        var ink = Theme.Strong.In(style.Ink);
        // The fee is shown in both cases, so that a locked table still tells what it costs.
        var offer = Interactable
            ? Stack.Row(14, ui.Keyed("PlayNow", ink), ui.Coins(new Label($"{row.CoinsRequiredToPlay}", ink)))
            : Stack.Row(10, ui.Icon("Lock", 26), ui.Keyed("Locked", ink), ui.Coins(new Label($"{row.CoinsRequiredToPlay}", ink)));
        // Only painted to look like a button; the click belongs to the whole card.
        Add(new Box(style.Skins.Normal).Sized(InnerWidth, 56).Pinned(Anchors.Bottom, 0, 20).With(offer));

        Node Prize(int place, int coins) => new Node().Sized(82, 88).With(
            ui.Image($"Props/Place{place}", 46, 46).At(0, 17),
            new Label($"{coins}", Theme.Amount with { Size = 22 }).Sized(78, 30).At(0, -24));
    }
}
