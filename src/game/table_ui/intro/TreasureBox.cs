/*
 * Plays the two clips of the treasure chest and tells listeners when it is ready for the fees.
 * Show runs the opening clip and Close the shutting one, and both end in OnAnimationOver, which
 * decides whether Opened is raised.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The pot of an online match: it drops in, opens for the entry fees and shuts on them.</summary>
public sealed class TreasureBox : Node
{
    private const string In = "TreasureBoxIn";
    private const string Out = "TreasureBoxOut";
    private const float QuietSeconds = 10;

    private readonly Animator animator;
    private readonly Node potPlate;
    private readonly Label pot = new Label("", Theme.Amount).Named("PotText");
    private bool isEventSent;

    public TreasureBox(Ui ui) : base("TreasureBox")
    {
        this.Hidden();
        var (closed, open) = (ui.Assets.Picture("Props/TreasureClosed"), ui.Assets.Picture("Props/TreasureOpen"));
        var chest = Add(new Image(closed).Sized(180, 150));
        potPlate = Add(new Box(Theme.Plate).Sized(190, 50).At(200, 0).With(ui.Coins(pot)).Hidden());
        // The opening clip swaps in the open picture at 0.8 s, after the chest has grown to full
        // size, and reports at 1 s. The shutting clip swings the chest three times, fading from 8
        // degrees to exactly 0, so it ends upright.
        animator = Add(new Animator(
            new Clip(In)
                .Tween(0.5f, t => chest.Scale = new Vector2(t), Ease.OutBack)
                .Event(0.8f, () => chest.Picture = open)
                .Event(1, OnAnimationOver),
            new Clip(Out)
                .Event(0, () => chest.Picture = closed)
                .Tween(0.5f, t => chest.Rotation = 8 * (1 - t) * MathF.Sin(3 * MathF.Tau * t))
                .Then(OnAnimationOver)));
    }

    /// <summary>The box is ready for the fees. It is not raised again within 10 s.</summary>
    public event Action? Opened;

    public void Show()
    {
        Visible = true;
        animator.Play(In);
    }

    public void ShowPot(int coins) => (pot.Text, potPlate.Visible) = ($"+{coins}", true);

    public void Close() => animator.Play(Out);

    /// <summary>
    /// The shutting clip arrives here too, and the flag keeps it from raising Opened again. If the
    /// chest opens at 1 s and has shut by 5 s, the second arrival is silent.
    /// </summary>
    private void OnAnimationOver()
    {
        this.After(QuietSeconds, () => isEventSent = false);
        if (!isEventSent)
        {
            isEventSent = true;
            Opened?.Invoke();
        }
    }
}
