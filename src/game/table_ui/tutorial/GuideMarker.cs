using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A hand that taps at the control to use next, and a line that says what it is for.</summary>
public sealed class GuideMarker : Node
{
    private const float HandSize = 84;
    private const float UnderPile = -104;
    private const float OverPlaceScreen = 312;

    private readonly List<Mark> marks = [];
    private readonly Node pointer;
    private readonly Image hand;
    private readonly Box plate;
    private readonly LocalizedText instruction;
    private Mark? shown;

    public GuideMarker(Ui ui) : base("GuideMarker")
    {
        instruction = ui.Blank(Theme.Strong.In(Theme.Ink)).Named("GuideInstruction").Stretched(16, 2);
        plate = Add(new Box(Theme.Progress).Sized(440, 40).With(instruction).Hidden());
        hand = ui.Image("Props/Hand", HandSize, HandSize);
        hand.Pivot = new Vector2(0.43f, 0.96f);
        pointer = Add(new Node().With(hand).Hidden());
        Stepped += Follow;
    }

    /// <summary>What it points at now.</summary>
    public Control? Target => shown?.Target;

    /// <summary>The next card covers this one's right half.</summary>
    public void PointAtCard(HandCard card, string instructionKey) =>
        marks.Add(new Mark(card, new Pose(-26, -6), instructionKey, UnderPile));

    /// <summary>The buttons stand at the screen's edge, so the hand comes from their left.</summary>
    public void PointAtButton(Button button, string instructionKey) =>
        marks.Add(new Mark(button, new Pose(14 - (button.Size.X / 2), 0, -90), instructionKey, UnderPile));

    public void PointAtClaim(Button claim, string instructionKey) =>
        marks.Add(new Mark(claim, new Pose(0, -30), instructionKey, OverPlaceScreen));

    public void Clear()
    {
        marks.Clear();
        Follow();
    }

    /// <summary>The latest mark that can be used wins, so the hand goes back to Place when the claim's screen is closed again.</summary>
    private void Follow()
    {
        var mark = marks.FindLast(static mark => mark.Target.IsUsable && mark.Target.Stage.Clock.TimeScale > 0);
        if (mark != shown)
        {
            (shown, instruction.Key) = (mark, mark?.InstructionKey ?? "");
            pointer.Visible = plate.Visible = mark is not null;
        }

        if (mark is not null)
        {
            plate.At(0, mark.InstructionHeight);
            pointer.Rotation = mark.Tip.Rotation;
            pointer.WorldPosition = Vector2.Transform(mark.Target.LocalCentre + mark.Tip.Position, mark.Target.ToWorld);
            hand.At(0, -12 * (float)Math.Abs(Math.Sin(Stage.Clock.Now * 3.5)));
        }
    }

    private sealed record Mark(Control Target, Pose Tip, string InstructionKey, float InstructionHeight);
}
