namespace Dorvane.Scenes;

/// <summary>The table.</summary>
public sealed class TableScene : Node
{
    public TableScene(App app) => Add(app.Ui.Backdrop("Theme0/Background"));
}
