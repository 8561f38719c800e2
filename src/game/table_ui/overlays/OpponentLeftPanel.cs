using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The countdown at a table of two whose other player is away. The top bar stays within reach.</summary>
public sealed class OpponentLeftPanel : Box
{
    private readonly Label seconds;

    public OpponentLeftPanel(Ui ui) : base(Theme.Panel)
    {
        this.Named("OpponentLeftPanel").Sized(640, 290).At(0, 0).Hidden();
        Add(ui.Keyed("OpponentAway", Theme.Title).Sized(580, 52).At(0, 92));
        seconds = new Label("", Theme.Hero).Named("OpponentLeftSeconds").Stretched();
        Add(new Box(Theme.Well).Sized(220, 92).At(0, 8).With(seconds));
        Add(ui.Keyed("OpponentAwayMessage").Sized(580, 66).At(0, -84));
    }

    /// <summary>May be called on every step.</summary>
    public int SecondsLeft
    {
        get;
        set
        {
            if (value != field || seconds.Text.Length == 0)
            {
                field = value;
                seconds.Text = $"{value / 60:D2}:{value % 60:D2}";
            }
        }
    }
}
