using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A row of the scoreboard: the deal's number, a word for what the row holds, and a cell for each seat.</summary>
public sealed class ScoreBoardItem : Box
{
    public const float Width = 820;
    public const float Height = 46;

    private const float LabelsWidth = 220;

    private readonly Label[] cells;

    public ScoreBoardItem(Skin skin, TextStyle style, Label heading, Label? note, int columns) : base(skin)
    {
        this.Sized(Width, Height);
        var cellWidth = (Width - LabelsWidth) / Math.Max(1, columns);
        heading.Style = style;
        Add(heading.Sized(90, Height).Pinned(Anchors.Left, 6));
        if (note is not null)
        {
            note.Style = Theme.Caption.Left with { Color = style.Color, Bold = skin == Theme.TotalRow };
            Add(note.Sized(LabelsWidth - 96, Height).Pinned(Anchors.Left, 96));
        }

        cells = [heading, .. Enumerable.Range(0, columns).Select(Cell)];

        Label Cell(int column) =>
            Add(new Label("", style).Sized(cellWidth - 10, Height).Pinned(Anchors.Left, LabelsWidth + (column * cellWidth)));
    }

    /// <summary>The row's own label first, then the seats'.</summary>
    public IReadOnlyList<Label> Cells => cells;
}
