namespace Dorvane.Match;

/// <summary>What the guide has the person do next.</summary>
public enum TutorialPopupEnum
{
    ThrowFirstTime,
    PlaceButton,
    PrePlayBluff,
    TellTruth,
    PlayBluff,
    Check,
    Pass,
    None,
}
