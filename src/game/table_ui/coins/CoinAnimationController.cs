using System.Globalization;
using Dorvane.Music;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>
/// A screen's coin panel, which plays out gains and losses. It stores nothing: callers do, before or after starting it, and a stored
/// change that nobody announces is counted quietly. The node spans the screen, so that coins can fly in from anywhere.
/// </summary>
public sealed class CoinAnimationController : Node
{
    private const int MaxCoins = 10;
    private const float CoinInterval = 0.1f;
    private const float GainDelay = 1.3f;
    private const float GainSeconds = 1.8f;
    private const float LossSeconds = 0.5f;

    private readonly PlayerPrefsManager prefs;
    private readonly MusicController music;
    private readonly Image icon;
    private readonly UpdateCoins label;
    private readonly RisingAmount increasedText;
    private readonly RisingAmount decreasedText;
    private ScheduledCall? stream;
    private ScheduledCall? delayedCount;
    private int stored;
    private int target;
    private int? unannounced;

    /// <param name="onPlus">What the plus beside the coins does; without it there is no plus.</param>
    public CoinAnimationController(Ui ui, PlayerPrefsManager prefs, MusicController music, Action? onPlus = null) : base("CoinCanvasPanel")
    {
        (this.prefs, this.music) = (prefs, music);
        this.Stretched();
        Plate = Add(new Box(Theme.Plate).Sized(onPlus is null ? 190 : 236, 52).Pinned(Anchors.TopRight, -Theme.Margin, -Theme.Margin));
        icon = Plate.Add(ui.Image("Props/Coin", 44, 44));
        (icon.Anchors, icon.Position) = (Anchors.Left, new Vector2(27, 0));
        label = Plate.Add(new UpdateCoins(prefs, Theme.Amount).Named("CoinsText").Sized(124, 40).Pinned(Anchors.Left, 54, 0));
        if (onPlus is not null)
        {
            var plus = new Button("PlusButton", onPlus, Theme.RoundPrimary.Skins).With(ui.Icon("Plus", 24, Theme.RoundPrimary.Ink));
            Plate.Add(plus.Sized(42).Pinned(Anchors.Right, -5, 0));
        }

        increasedText = Add(new RisingAmount(Theme.Hero, 90).Named("IncreasedText"));
        // Beside the pill rather than under it, where screens keep their tabs and buttons.
        decreasedText = Plate.Add(new RisingAmount(Theme.Amount.In(Theme.Bad), -20).Named("DecreasedText"));
        (decreasedText.Anchors, decreasedText.Pivot) = (Anchors.Left, new Vector2(1, 0.5f));
        Enabled += Refresh;
        Stepped += FollowStore;
    }

    /// <summary>The pill with the coin and the number: top right, unless a screen moves it.</summary>
    public Box Plate { get; }

    protected override int QuietSteps => prefs.Coins == stored ? int.MaxValue : 0;

    /// <summary>Shows the stored coins at once.</summary>
    public void Refresh()
    {
        delayedCount?.Cancel();
        (stored, target, unannounced) = (prefs.Coins, prefs.Coins, null);
        label.UpdateCoinsUI();
    }

    /// <param name="xPosition">Where the coins of a gain start; the middle of the screen unless given.</param>
    public void StartAnimation(int coinsToAdd, Vector2 xPosition = default)
    {
        // From the last target and not from the label, which may be in mid-count.
        var isStoredAlready = prefs.Coins != stored || unannounced == coinsToAdd;
        (target, stored, unannounced) = (isStoredAlready ? prefs.Coins : target + coinsToAdd, prefs.Coins, null);
        delayedCount?.Cancel();
        var amount = coinsToAdd.ToString(CultureInfo.InvariantCulture);
        if (coinsToAdd <= 0)
        {
            music.Play(GamePlayMusicType.CoinsDecreased);
            decreasedText.Show(amount, new Vector2(-Theme.Gap, 0));
            label.StartCounter(target, LossSeconds);
            return;
        }

        music.Play(GamePlayMusicType.CoinsIncreased);
        increasedText.Show("+" + amount, xPosition);
        stream?.Cancel();
        stream = this.Run(CreateCoins(xPosition));
        delayedCount = this.After(GainDelay, () => label.StartCounter(target, GainSeconds));
    }

    /// <summary>Plays out a gain that was stored a while ago, whatever else has been stored since.</summary>
    public void ShowStoredGain(int coins)
    {
        unannounced = coins;
        StartAnimation(coins);
    }

    private IEnumerable<Delay> CreateCoins(Vector2 from)
    {
        for (var number = 1; number <= MaxCoins + 1; number++)
        {
            yield return Delay.Seconds(CoinInterval);
            Insert(0, new BeizerCurve(icon.Picture!, number, icon, Bump).At(from));
        }
    }

    private void Bump() => icon.Tween(CoinInterval, t => icon.Scale = new Vector2(float.Lerp(1.25f, 1, t)));

    private void FollowStore()
    {
        if (prefs.Coins == stored)
        {
            return;
        }

        stored = prefs.Coins;
        if (target != stored)
        {
            (unannounced, target) = (stored - target, stored);
            label.StartCounter(target, LossSeconds);
        }
    }
}
