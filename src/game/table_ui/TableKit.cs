using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>What the table's views are built from. The theme and the card design are those stored when the table opens.</summary>
public sealed record TableKit(Ui Ui, PlayerPrefsManager Prefs, MusicController Music, ResourceManager Pictures, TableSettings Settings)
{
    public TableTheme Theme { get; } = new(Prefs.SelectedThemeIndex);

    public ResourceManager.Cards Design { get; } = Pictures.Design(Prefs.SelectedCardIndex);
}
