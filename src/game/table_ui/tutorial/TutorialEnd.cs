/*
 * Lays out the closing dialog once, in its constructor, with the fee passed in shown beside the
 * coins. Both buttons get click actions that do nothing here, so the dialog itself neither leaves
 * nor starts a match; its owner reaches them through the two properties.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Congratulates on the finished tutorial, and offers a real match at its usual fee.</summary>
public sealed class TutorialEnd : Dialog
{
    public TutorialEnd(Ui ui, int entryFee) : base("TutorialEnd", 720, 470, ui.Keyed("TutorialComplete"))
    {
        Panel.Add(ui.Image("Props/Cup", 170, 170).At(-240, 36));
        Panel.Add(ui.Keyed("TutorialCompleteMessage", Theme.Body.Left).Sized(450, 196).At(100, 40));
        Panel.Add(Stack.Row(12, ui.Keyed("EntryFee", Theme.Body.In(Theme.Mist)), ui.Coins(new Label($"{entryFee}", Theme.Amount))))
            .At(162, -102);
        HomeButton = Panel.Add(ui.Button("TutorialHomeButton", ui.Keyed("Go To Home"), () => { }, icon: "Home"))
            .Sized(300, 64).At(-162, -166);
        PlayButton = Panel.Add(ui.Button("TutorialPlayButton", ui.Keyed("PlayTarnwick"), () => { }, Theme.Primary, "Play"))
            .Sized(300, 64).At(162, -166);
        // Back does what a press on the home button does. HomeButton must be assigned before this
        // line reads it.
        BackKey = HomeButton.Click;
    }

    public Button HomeButton { get; }

    public Button PlayButton { get; }
}
