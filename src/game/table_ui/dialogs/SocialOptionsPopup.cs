using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Asks how many seats a game with friends is to have.</summary>
public sealed class SocialOptionsPopup : Dialog
{
    /// <param name="coinsNeeded">What a player must own to sit down, which the menu's tile shows; at least the fee.</param>
    public SocialOptionsPopup(Ui ui, int entryFee, int coinsNeeded) : base("SocialOptionsPopup", 680, 470, ui.Keyed("PlayWithFriends"))
    {
        Panel.Add(Stack.Row(
            32,
            Option("TwoFriendsButton", 2, "Props/Versus", ui.Keyed("TwoPlayers", Theme.Heading)),
            Option("FourFriendsButton", 4, "Stakes/Friends4", ui.Keyed("FourPlayers", Theme.Heading))).At(0, -8));
        // The tile shows what a player must own. Where the fee is less, both are named, so that neither reads as the other.
        Node fee = entryFee > 0
            ? Stack.Row(12, ui.Keyed("EntryFee"), ui.Coins(new Label($"{entryFee}", Theme.Amount)))
            : ui.Keyed("NoEntryFee");
        Node line = entryFee == coinsNeeded
            ? fee
            : Stack.Row(28, fee, Stack.Row(12, ui.Keyed("CoinsNeeded"), ui.Coins(new Label($"{coinsNeeded}", Theme.Amount))));
        Panel.Add(line.Named("FriendsFee").Pinned(Anchors.Bottom, 0, 36));
        AddCloseButton(ui, "SocialOptionsCloseButton");

        Button Option(string name, int seats, string picture, Label caption) =>
            new Button(name, () => Choose(seats), Theme.Tile.Skins).Sized(270, 256).With(
                ui.Image(picture, 220, 165).At(0, 26),
                caption.Sized(240, 40).At(0, -90));
    }

    /// <summary>Raised with the number of seats.</summary>
    public event Action<int>? Chosen;

    private void Choose(int seats)
    {
        Close();
        Chosen?.Invoke(seats);
    }
}
