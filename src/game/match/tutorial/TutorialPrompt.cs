namespace Dorvane.Match;

/// <summary>One explanation of the tutorial, and the step that the guide shows with it.</summary>
/// <param name="Delay">Seconds of game time before it opens.</param>
/// <param name="HintKey">Says what lies behind the prompt, for someone who has never played.</param>
public sealed record TutorialPrompt(float Delay, string Key, string? HintKey, TutorialPopupEnum Step = TutorialPopupEnum.None)
{
    public static readonly TutorialPrompt WhoStarts = new(1, "PlayerWithAceOfSpadesWillStart", null);
    public static readonly TutorialPrompt SelectCards =
        new(1, "TapOnCardsToSelectThem", "HintSelectTwos", TutorialPopupEnum.ThrowFirstTime);
    public static readonly TutorialPrompt Place = new(0.5f, "TapPlaceToThrow", "HintFaceDown", TutorialPopupEnum.PlaceButton);
    public static readonly TutorialPrompt SamChecks = new(0.7f, "SamCallsCheck", "HintWhatCheckDoes") { IsAboutPile = true };
    public static readonly TutorialPrompt FooledSam = new(3, "FooledSam", "HintOpenWithKings", TutorialPopupEnum.TellTruth);
    public static readonly TutorialPrompt FiveKings =
        new(1, "FiveKingsBobBluff", "HintCountKings", TutorialPopupEnum.Check) { IsAboutPile = true };
    public static readonly TutorialPrompt CaughtBob = new(3, "CaughtBobBluff", "HintRightOneOpens", TutorialPopupEnum.PrePlayBluff);
    public static readonly TutorialPrompt TryBluff = new(1, "TryBluffTwoFives", "HintWhyBluff", TutorialPopupEnum.PlayBluff);
    public static readonly TutorialPrompt Pass = new(1, "PlaceCheckWarn", "HintNoQueens", TutorialPopupEnum.Pass);

    public bool IsAboutPile { get; private init; }
}
