using Dorvane.Music;

namespace Dorvane.Scenes;

/// <summary>The first scene, and the one that every other returns to.</summary>
public sealed class MenuScene : Node
{
    public MenuScene(App app)
    {
        Add(app.Ui.Backdrop("Menu/Backdrop"));
        Add(app.Ui.Image("Brand/Wordmark", 560, 180).At(0, 200));
        Started += () => app.Music.Play(BackgroundMusicType.MainScreen);
    }
}
