using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>What every table has, whichever game is played on it.</summary>
public sealed record TableParts(SceneData HandOff, TableKit Kit, UIManager View, CoinAnimationController Coins, TableExit Exit)
{
    public PlayerPrefsManager Prefs => Kit.Prefs;
}
