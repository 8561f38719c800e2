using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Keeps it in sight that this table is a lesson, and in which game.</summary>
public sealed class TutorialBadge : Box
{
    public TutorialBadge(Ui ui) : base(Theme.SeatPlate) => this.Sized(210, 56).At(-392, 322).With(
        new Box(Theme.Knob).Sized(38).At(-76, 0).With(ui.Icon("Tutorial", 26, Theme.Night)),
        ui.Keyed("Tutorial", Theme.Strong.Left with { Size = 20 }).Sized(148, 28).At(26, 11),
        ui.Keyed("PlayingBluff", Theme.Caption.Left.In(Theme.Gold) with { Size = 15 }).Sized(148, 22).At(26, -13));
}
