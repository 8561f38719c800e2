/*
 * Draws the turn ring from two radial images, a normal and an urgent one, with a star at the end
 * of the arc. ShowTimeLeft sets the fill, picks the ring and moves the star, while the opening
 * animation and the turning glow run by themselves.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The glowing ring round the portrait of the seat whose turn it is. It runs down with the time.</summary>
public sealed class TurnStrip : Node
{
    private const float Radius = 56;
    private const float DegreesPerStep = -2;
    private const string Opening = "Start";

    private readonly Image ring;
    private readonly Image urgentRing;
    private readonly Node glows;
    private readonly Node tip;

    public TurnStrip(Ui ui, TableTheme theme)
    {
        var highGlow = ui.Image(theme.StripPath("StripHighGlow"), 160, 160);
        glows = Add(new Node().With(ui.Image(theme.StripPath("StripGlow"), 160, 160), highGlow).Tinted(theme.Color));
        Add(new Box(Theme.Track).Sized(128));
        ring = Add(Ring(theme.StripPath("Strip")));
        urgentRing = Add(Ring("Strips/YellowStrip").Tinted(Theme.Urgent));
        var glowingStar = ui.Image(theme.StripPath("GlowingStar"), 32, 32);
        tip = Add(new Node().With(ui.Image(theme.StripPath("Star"), 24, 24), glowingStar));
        Add(new ParticleEffect(ui.Assets.Picture("Props/Sparkle"), 10) { StartColor = theme.Color, Speed = 170, PlaysWhenShown = true });

        // The glowing star is hidden on each enabling and appears only when this clip has ended,
        // after 0.3 seconds.
        var opening = new Clip(Opening)
            .Tween(0.3f, t => Scale = new Vector2(float.Lerp(0.75f, 1, t)), Ease.OutBack)
            .Then(() => glowingStar.Visible = true);
        Add(new Animator(opening) { PlaysWhenShown = Opening });
        Enabled += () => glowingStar.Visible = false;
        // Scaling by the clock's time scale stops the glow when that is 0.
        Stepped += () => highGlow.Rotation = (highGlow.Rotation + (DegreesPerStep * Stage.Clock.TimeScale)) % 360;

        Image Ring(string path) => new Image(ui.Assets.Picture(path)) { FillMethod = FillMethod.Radial }.Sized(128);
    }

    /// <param name="share">Of the turn's time, from 1 down to 0.</param>
    public void ShowTimeLeft(float share, bool isUrgent)
    {
        ring.FillAmount = urgentRing.FillAmount = share;
        (ring.Visible, glows.Visible, urgentRing.Visible) = (!isUrgent, !isUrgent, isUrgent);
        // The star circles clockwise from the top: a share of 1 gives (0, 56), 0.75 gives (56, 0)
        // and 0.5 gives (0, -56).
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        tip.At(-sin * Radius, cos * Radius);
    }
}
