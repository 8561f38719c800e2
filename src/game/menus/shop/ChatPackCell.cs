using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>A chat pack with all its lines, and its price until it is owned.</summary>
internal sealed class ChatPackCell : Box
{
    private const float Width = 288;
    private const float LineHeight = 34;

    private readonly Label price = new("", Theme.Amount.In(Theme.Ink));
    private readonly Button buyButton;
    private readonly Node owned;

    /// <param name="lines">How many lines to leave room for, so that the cells of a row are of one height.</param>
    public ChatPackCell(Ui ui, Chat.ChatCategory pack, int lines, Action buy) : base(Theme.Tile.Skins.Normal)
    {
        this.Named($"Cell{pack.Id}").Sized(Width, 144 + (lines * LineHeight));
        Add(new Label(pack.Name, Theme.Heading).Sized(Width - 32, 40).Pinned(Anchors.Top, 0, -12));
        foreach (var (row, line) in pack.ListOfMessages.Index())
        {
            var (isLeft, y) = (row % 2 == 0, -58 - (row * LineHeight));
            Add(new Bubble(line.Text, isLeft).Pinned(isLeft ? Anchors.TopLeft : Anchors.TopRight, isLeft ? 16 : -16, y));
        }

        buyButton = Add(CellDataManager.PriceButton(ui, pack.Id, price, buy).Sized(Width - 36, 56).Pinned(Anchors.Bottom, 0, 18));
        owned = Add(Stack.Row(8, ui.Icon("Check", 26, Theme.Good), ui.Keyed("Owned", Theme.Strong.In(Theme.Good))));
        owned.At(0, 46 - (Size.Y / 2));
    }

    public void Show(Item item)
    {
        (buyButton.Visible, owned.Visible, price.Text) = (!item.IsPurchased, item.IsPurchased, item.PriceText);
        Skin = (item.IsPurchased ? Theme.ChosenTile : Theme.Tile).Skins.Normal;
    }

    /// <summary>A speech bubble as wide as its line.</summary>
    private sealed class Bubble : Box
    {
        private readonly Label line;

        public Bubble(string text, bool isLeft) : base(isLeft ? Theme.LightBubble : Theme.DarkBubble) =>
            line = Add(new Label(text, Theme.Caption.In(isLeft ? Theme.Ink : Theme.Ivory)).Sized(Width - 52, 28));

        protected override void Arrange() => this.Sized(line.TextSize.X + 22, LineHeight - 5);
    }
}
