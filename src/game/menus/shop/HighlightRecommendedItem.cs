using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Rays that turn behind the preview of the entry that matches the player's last choice.</summary>
internal sealed class HighlightRecommendedItem : Node
{
    public HighlightRecommendedItem(Ui ui) : base("Recommended")
    {
        (ClipsChildren, Anchors, Size) = (true, Anchors.Stretch, new Vector2(-4));
        Add(ui.Image("Props/Rays", 420, 420)).Add(new ObjectRotate(speed: 0.5f));
        Add(new Box(Theme.Outline).Stretched());
    }
}
