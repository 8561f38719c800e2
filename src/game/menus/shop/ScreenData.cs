using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The page of the card designs, the avatars or the themes: of each, one owned entry is in use.</summary>
internal sealed class ScreenData : Node
{
    private readonly LocalizationManager texts;
    private readonly List<CellDataManager> itemList;

    public ScreenData(Ui ui, ResourceManager pictures, ScreenType tab, IEnumerable<Item> items, Action<int> onButton, Action<int> onTile)
        : base($"{tab}Screen")
    {
        texts = ui.Texts;
        var previews = new Previews(ui, pictures);
        var (columns, rows) = tab switch { ScreenType.Cards => (4, 1), ScreenType.Avatars => (3, 2), _ => (2, 2) };
        var size = Grid.CellSize(columns, rows);
        itemList = [.. items.Select((item, index) => new CellDataManager(
            ui, index, size, ui.Keyed(NameKey(item, index)), Preview(index), () => onButton(index), () => onTile(index)))];
        this.Stretched().Add(Grid.AtTop(Grid.Of(columns, itemList)));

        // The catalogue knows an avatar only by a number.
        string NameKey(Item item, int index) => tab == ScreenType.Avatars ? pictures.playerInfoList[index].PlayerName : item.Name;

        Node Preview(int index) => tab switch
        {
            ScreenType.Cards => previews.Design(index),
            ScreenType.Avatars => previews.Avatar(index),
            _ => previews.Table(index),
        };
    }

    /// <summary>Shows which entries are owned, and which one is in use.</summary>
    public void IniData(IReadOnlyList<Item> items, int selected)
    {
        foreach (var (index, cell) in itemList.Index())
        {
            cell.Show(items[index], index == selected, texts);
        }
    }

    /// <summary>Marks one entry as the match for the player's last choice, or none.</summary>
    public void Recommend(int? index)
    {
        foreach (var (each, cell) in itemList.Index())
        {
            cell.IsRecommended = each == index;
        }
    }
}
