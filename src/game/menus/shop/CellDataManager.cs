using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>One entry on a shelf: a tile with its preview and name, and one button that buys it and then selects it.</summary>
internal sealed class CellDataManager : Node
{
    private const float Padding = 18;

    private readonly Button tile;
    private readonly Button buyButton;
    private readonly Label price;
    private readonly CaptionButton selectButton;
    private readonly Node chosenMark;
    private readonly Node loanMark;
    private readonly Node marker;

    /// <param name="size">A wide cell has its preview on the left; a tall one has it in the middle.</param>
    /// <param name="onTile">The tile of an owned entry was clicked.</param>
    public CellDataManager(Ui ui, int index, Vector2 size, LocalizedText name, Node preview, Action onButton, Action onTile)
    {
        var isWide = size.X > size.Y;
        var column = size.X - (2 * Padding) - (isWide ? preview.Size.X + Padding : 0);
        var columnX = (size.X / 2) - Padding - (column / 2);
        name.Style = Theme.Heading;

        tile = this.Sized(size).Add(new Button($"Cell{index}", onTile) { DisabledTint = Color.White }.Stretched());
        marker = tile.Add(new HighlightRecommendedItem(ui).Hidden());
        tile.Add(isWide ? preview.Pinned(Anchors.Left, Padding, 0) : preview.At(0, 10));
        tile.Add(name.Sized(column, 40).At(columnX, isWide ? 40 : (size.Y / 2) - 34));
        chosenMark = tile.Add(new Box(Theme.PortraitRing).Sized(36).Pinned(Anchors.TopRight, -12, -12));
        chosenMark.Add(ui.Icon("Check", 22, Theme.Ink));
        loanMark = tile.Add(new Box(Theme.Badge).Named("OnLoan").Sized(column, 34).At(columnX, isWide ? -78 : 98 - (size.Y / 2)));
        loanMark.Add(ui.Keyed("OnLoan", Theme.Caption.In(Theme.Gold)).Stretched(10, 2));

        var buttons = Add(new Node().Sized(column, 56).At(columnX, isWide ? -26 : Padding + 28 - (size.Y / 2)));
        price = new Label("", Theme.Amount.In(Theme.Ink));
        buyButton = buttons.Add(PriceButton(ui, index, price, onButton).Stretched());
        selectButton = buttons.Add(ui.Button($"SelectButton{index}", ui.Blank(), onButton).Stretched());
    }

    public bool IsRecommended { set => marker.Visible = value; }

    public static Button PriceButton(Ui ui, int index, Label price, Action onClick) =>
        new Button($"BuyButton{index}", onClick, Theme.Primary.Skins).With(ui.Coins(price, coinSize: 32));

    public void Show(Item item, bool isSelected, LocalizationManager texts)
    {
        var skins = (isSelected ? Theme.ChosenTile : Theme.Tile).Skins;
        (tile.Skins, tile.Interactable) = (skins with { Disabled = skins.Normal }, item.IsPurchased);
        (buyButton.Visible, selectButton.Visible, chosenMark.Visible) = (!item.IsPurchased, item.IsPurchased, isSelected);

        // A login puts a design and a theme in use without making them the player's.
        loanMark.Visible = isSelected && !item.IsPurchased;
        price.Text = item.PriceText;
        selectButton.Caption.Text = isSelected ? texts.Pick("Selected", "Selected") : texts.Pick("Select", "Select");
        selectButton.Restyle(isSelected ? Theme.Settled : Theme.Secondary);
    }
}
