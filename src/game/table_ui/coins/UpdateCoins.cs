namespace Dorvane.TableUi;

/// <summary>A label that shows the stored coins whenever it appears.</summary>
public class UpdateCoins : ScoreCounterUpdator
{
    private readonly PlayerPrefsManager prefs;

    public UpdateCoins(PlayerPrefsManager prefs, TextStyle style) : base(style)
    {
        this.prefs = prefs;
        Enabled += UpdateCoinsUI;
    }

    public void UpdateCoinsUI() => Show(prefs.Coins);
}
