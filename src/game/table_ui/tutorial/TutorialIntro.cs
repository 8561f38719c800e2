/*
 * Builds a dialog of three rule cards in a row, each a picture over a title and a text. The start
 * button only closes the dialog, and the leave button is the dialog's own close button; the owner
 * tells the two ways out apart through the properties.
 */
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Says before the deal which game the tutorial teaches, what its aim is and which three moves it has.</summary>
public sealed class TutorialIntro : Dialog
{
    private const float CardWidth = 62;

    public TutorialIntro(TableKit kit) : base("TutorialIntro", 900, 590, kit.Ui.Keyed("LearnBluff"))
    {
        var ui = kit.Ui;
        // Card pictures are stored from index 0, so a rank's picture sits one below its value.
        var (back, king, six) = (kit.Design.background, kit.Design.cards[(int)Rank.King - 1], kit.Design.cards[(int)Rank.Six - 1]);
        Panel.Add(ui.Keyed("BluffIsNotTarnwick").Sized(820, 76).At(0, 166));
        Panel.Add(Stack.Row(
            Theme.Gap,
            Rule(Fan(back, back), "Place", "BluffRulePlace"),
            Rule(Fan(king, six), "Check", "BluffRuleCheck"),
            Rule(ui.Icon("ChevronRight", 72, Theme.Gold), "Pass", "BluffRulePass")).At(0, -30));
        StartButton = Panel.Add(ui.Button("TutorialStartButton", ui.Keyed("StartTutorial"), Close, Theme.Primary, "Play"))
            .Sized(320, 64).At(0, -232);
        LeaveButton = AddCloseButton(ui, "TutorialLeaveButton");

        // Three wells of 268 take 804 of the panel's 900 units, which leaves 96 for the two gaps
        // and the margins.
        Box Rule(Node picture, string titleKey, string textKey) => new Box(Theme.Well).Sized(268, 290).With(
            picture.At(0, 80),
            ui.Keyed(titleKey, Theme.Amount).Sized(240, 38).At(0, 4),
            ui.Keyed(textKey, Theme.Detail with { FromTop = true }).Sized(244, 118).At(0, -78));
    }

    public Button StartButton { get; }

    public Button LeaveButton { get; }

    /// <summary>
    /// The centres lie 40 apart and a card is 62 wide, so the two overlap by about 22 before they
    /// are turned.
    /// </summary>
    private static Node Fan(Picture left, Picture right) => new Node().With(
        new CardImage(CardWidth, left) { Rotation = 10 }.At(-20, 0),
        new CardImage(CardWidth, right) { Rotation = -10 }.At(20, 0));
}
