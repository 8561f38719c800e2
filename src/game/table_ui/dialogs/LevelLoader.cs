namespace Dorvane.TableUi;

/// <summary>Changes the scene behind the loading overlay. A change that is still waiting is dropped when another scene loads.</summary>
public sealed class LevelLoader(SceneDirector scenes, LoadingIndicator loading)
{
    public void LoadLevel(string levelName, float afterSeconds = 1) => Load(afterSeconds, () => scenes.LoadInBackground(levelName));

    public void LoadLevel(int levelNumber, float afterSeconds = 1) => Load(afterSeconds, () => scenes.LoadInBackground(levelNumber));

    private void Load(float afterSeconds, Action load)
    {
        loading.Show();
        scenes.Current?.After(Delay.RealSeconds(afterSeconds), load);
    }
}
