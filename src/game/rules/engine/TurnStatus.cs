namespace Dorvane.Rules;

/// <summary>Whether a trick is complete.</summary>
public enum TurnStatus
{
    TurnOver = 0,
    TurnContinue = 1,
}
