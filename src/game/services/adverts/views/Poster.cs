/*
 * Builds the picture and text of a full-screen advert and moves the pictures by the time given to
 * Pose. A video's countdown calls Pose as it advances, while an interstitial keeps the pose set in
 * the constructor.
 */
namespace Dorvane.Services;

/// <summary>A campaign at full size: its pictures before a burst of light, over its words.</summary>
internal sealed class Poster : Node
{
    private const float PictureY = 84;
    private const float SideY = 44;

    private readonly Image rays;
    private readonly Image hero;
    private readonly Image left;
    private readonly Image right;

    public Poster(Ui ui, Campaign campaign)
    {
        this.Stretched();
        Add(new Box(new Skin(campaign.Glow, Theme.Night)) { FillsWindow = true, BlocksPointer = true });
        rays = Add(ui.Image("Props/Rays", 760, 760).At(0, PictureY));
        rays.Opacity = 0.5f;
        left = Add(ui.Image(campaign.Left, 200, 190).At(-350, SideY));
        right = Add(ui.Image(campaign.Right, 200, 190).At(350, SideY));
        hero = Add(ui.Image(campaign.Hero, 440, 330).At(0, PictureY));
        foreach (var (x, y, size) in new[] { (-250, 210, 44), (-480, 150, 28), (270, 226, 32), (490, 160, 40) })
        {
            Add(ui.Image("Props/Sparkle", size, size).At(x, y));
        }

        Add(ui.Keyed(campaign.HeadlineKey, Theme.Hero).Sized(1100, 84).At(0, -146));
        Add(ui.Keyed(campaign.LineKey, Theme.Body with { Size = 26 }).Sized(1100, 48).At(0, -212));
        // Gives the side pictures their starting tilt, which a still advert would otherwise lack.
        Pose(0);
    }

    /// <summary>Shows the frame at that time of the video.</summary>
    public void Pose(float seconds)
    {
        // Swings between -1 and 1 about every 3.14 seconds, so the hero's scale stays between 0.97
        // and 1.03.
        var sway = MathF.Sin(seconds * 2);
        rays.Rotation = -12 * seconds;
        hero.Scale = new Vector2(1 + (0.03f * sway));
        (left.Rotation, right.Rotation) = (8 + (4 * sway), -8 + (4 * sway));
        // Measured from SideY and not from the current height, so the offsets don't add up; left
        // and right move in opposite directions between 34 and 54.
        left.At(left.Position.X, SideY + (10 * sway));
        right.At(right.Position.X, SideY - (10 * sway));
    }
}
