namespace Dorvane.Rules;

/// <summary>The steps of the Bluff tutorial. A flag that is true needs no more help.</summary>
public sealed class TutorialHelper(bool showTutorial)
{
    public bool TutorialCompleted { get; set; } = !showTutorial;

    public bool Check { get; set; } = !showTutorial;

    public bool WhoHasFirstTurn { get; set; } = !showTutorial;

    public bool ThrowFirstTime { get; set; } = !showTutorial;

    public bool TellTruth { get; set; } = !showTutorial;

    public bool PlayBluff { get; set; } = !showTutorial;

    public bool Pass { get; set; } = !showTutorial;

    public bool DecisionPanel { get; set; } = !showTutorial;
}
