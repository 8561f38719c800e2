namespace Dorvane.Common;

/// <summary>The screen that the player is on and the one before it.</summary>
public sealed class GameScreenController
{
    public GameScreen currentGameScreen { get; set; }
    public GameScreen previousGameScreen { get; set; }
    public bool isGameQuit { get; set; }

    public void Set(GameScreen current, GameScreen previous) => (currentGameScreen, previousGameScreen) = (current, previous);
}
