/*
 * Turns the events of the game into tutorial prompts. A passed turn or a move is checked against
 * flags that remember which prompts were given; the flag is set first, and then the popup opens
 * after the prompt's delay and the guide starts its step. The guide can ask for a further prompt,
 * which takes the same path. The person's first pass ends the course.
 */
using Dorvane.Rules;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Follows the scripted game and gives each of the tutorial's prompts once, at its moment.</summary>
public sealed class TutorialCourse : Node
{
    private const float EndDelay = 2;

    private readonly TutorialHelper tutorial = new(showTutorial: true);
    private readonly TutorialController guide;
    private readonly TutorialPopup popup;
    /// <summary>
    /// Armed by the person's first prompted turn and cleared by the first check from another seat,
    /// so SamChecks appears once.
    /// </summary>
    private bool samStep5Check;

    public TutorialCourse(BluffController controller, TutorialController guide, TutorialPopup popup) : base("TutorialCourse")
    {
        (this.guide, this.popup) = (guide, popup);
        controller.TurnPassed += OnTurnPassed;
        controller.Moved += OnMoved;
        guide.PromptRequested += ShowTutorialPopup;
    }

    /// <summary>The prompts speak of the three by name, so their seats spell the names as the prompts do.</summary>
    public static void NameOpponents(Seats seats, LocalizationManager texts)
    {
        // Pairs computer players with keys in screen order and stops at the shorter of the two.
        foreach (var (seat, key) in seats.OfType<Computer>().Zip(["TutorialSam", "TutorialAmelie", "TutorialBob"]))
        {
            seat.Name = texts.InUnicode(key);
        }
    }

    /// <summary>Guides a step without an explanation.</summary>
    public void SetTutorialMessageWithWait(float delay, TutorialPopupEnum step) => this.After(delay, () => guide.Show(step));

    private void OnTurnPassed(int seat)
    {
        // The first passed turn, whoever gets it, only announces who starts. The person's own
        // prompts begin with a later turn.
        if (!tutorial.WhoHasFirstTurn)
        {
            tutorial.WhoHasFirstTurn = true;
            ShowTutorialPopup(TutorialPrompt.WhoStarts);
        }
        else if (seat == Seats.Own)
        {
            PromptOwnTurn();
        }
    }

    /// <summary>
    /// Each own turn gives the first prompt not yet given, so the order of these branches is the
    /// order of the lessons. After the fifth, own turns bring nothing more.
    /// </summary>
    private void PromptOwnTurn()
    {
        if (!tutorial.ThrowFirstTime)
        {
            tutorial.ThrowFirstTime = samStep5Check = true;
            ShowTutorialPopup(TutorialPrompt.SelectCards);
        }
        else if (!tutorial.TellTruth)
        {
            tutorial.TellTruth = true;
            ShowTutorialPopup(TutorialPrompt.FooledSam);
        }
        else if (!tutorial.Check)
        {
            tutorial.Check = true;
            ShowTutorialPopup(TutorialPrompt.FiveKings);
        }
        else if (!tutorial.PlayBluff)
        {
            tutorial.PlayBluff = true;
            ShowTutorialPopup(TutorialPrompt.CaughtBob);
        }
        else if (!tutorial.Pass)
        {
            tutorial.Pass = true;
            ShowTutorialPopup(TutorialPrompt.Pass);
        }
    }

    private void OnMoved(int seat, BluffMove move)
    {
        // Any seat's move ends the current guidance, and the next prompt has to unlock things
        // again.
        guide.Hide();
        if (seat != Seats.Own && move is BluffMove.Check && samStep5Check)
        {
            samStep5Check = false;
            ShowTutorialPopup(TutorialPrompt.SamChecks);
        }
        else if (seat == Seats.Own && move is BluffMove.Pass && !tutorial.TutorialCompleted)
        {
            tutorial.TutorialCompleted = true;
            this.After(EndDelay, EndTutorial);
        }
    }

    private void ShowTutorialPopup(TutorialPrompt prompt)
    {
        // Keeps cards from being picked during the delay. A prompt whose step is None leaves them
        // locked afterwards too.
        guide.SetAllCardsInteractable(false);
        this.After(prompt.Delay, () =>
        {
            popup.Show(prompt.Key, prompt.HintKey, prompt.IsAboutPile);
            // May raise a further prompt at once: CaughtBob opens 3 seconds after the turn, and
            // its step then makes TryBluff open 1 second later.
            guide.Show(prompt.Step);
        });
    }

    private void EndTutorial() => popup.Show();
}
