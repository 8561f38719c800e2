namespace Dorvane.Scenes;

/// <summary>The shop.</summary>
public sealed class ShopScene : Node
{
    public ShopScene(App app) => Add(app.Ui.Backdrop("Theme0/Background"));
}
