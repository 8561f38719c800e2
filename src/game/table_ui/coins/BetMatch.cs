namespace Dorvane.TableUi;

/// <summary>A label that keeps up with the stored coins for as long as it shows.</summary>
public sealed class BetMatch : UpdateCoins
{
    public BetMatch(PlayerPrefsManager prefs, TextStyle style) : base(prefs, style) => Stepped += UpdateCoinsUI;
}
