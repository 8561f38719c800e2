using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Who has lied, and the points that the seats earn during a Bluff game.</summary>
public sealed class BluffPoints(IReadOnlyList<Character> seats, BluffTurns turns, Table table)
{
    public bool IsPlayersBluffFound() => BluffDecider.IsPlayerLying(table.GetRecentCards, table.CurrentCard);

    /// <summary>Only the seat that has just placed can count as a liar.</summary>
    public void UpdateHasLied()
    {
        var isBluff = IsPlayersBluffFound();
        foreach (var seat in seats)
        {
            seat.HasLied = isBluff && seat == turns.Current;
        }
    }

    /// <summary>A seat's points never fall below zero, since they end up in the stored experience.</summary>
    public void UpdatePoints(int seat, int amount) => seats[seat].XpPoints = Math.Max(0, seats[seat].XpPoints + amount);

    /// <summary>Rewards a claim that can no longer be checked. A lie earns more the longer the pile has stood.</summary>
    public void UpdatePointsIfPlayerLied() => UpdatePoints(
        turns.PlayerIndexWhoThrowsCards,
        turns.Thrower.HasLied
            ? ((turns.NumberOfTurns / seats.Count) + 1) * Constants.POINTS_ON_SUCCESSFULL_BLUFF
            : Constants.POINTS_ON_SUCCESSFULL_TRUTH);

    public void Score(CheckResult check)
    {
        var (forChecker, forThrower) = check.WasBluff
            ? (Constants.POINTS_ON_SUCCESSFULLY_BLUFF_CAUGHT, Constants.POINTS_ON_UNSUCCESSFULL_BLUFF)
            : (Constants.POINTS_ON_UNSUCCESSFULLY_BLUFF_CAUGHT, Constants.POINTS_ON_FOOLING_OTHERS);
        UpdatePoints(check.Checker, forChecker);
        UpdatePoints(check.Thrower, forThrower);
    }
}
