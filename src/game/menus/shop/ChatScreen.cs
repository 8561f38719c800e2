using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>The shop's page of chat packs.</summary>
internal sealed class ChatScreen : Node
{
    private const int Columns = 4;

    private readonly List<ChatPackCell> cells = [];

    public ChatScreen(Ui ui, Action<int> buy) : base("ChatScreen")
    {
        foreach (var row in ChatReader.ReadFromXml(ui.Assets, ui.Texts).ListOfCategories.Chunk(Columns))
        {
            var lines = row.Max(pack => pack.ListOfMessages.Count);
            cells.AddRange(row.Select(pack => new ChatPackCell(ui, pack, lines, () => buy(pack.Id))));
        }

        // The empty nodes leave a gap above the first row and below the last.
        var content = Stack.Column(Theme.Gap, new Node(), Grid.Of(Columns, cells), new Node());
        this.Stretched().Add(new ScrollView("ChatPacks", content).Stretched(Theme.Margin, 1));
    }

    public void IniData(IEnumerable<Item> items)
    {
        foreach (var (cell, item) in cells.Zip(items))
        {
            cell.Show(item);
        }
    }
}
