/*
 * Composes the spoken lines of the seats from localized texts, counts and names. Where the person
 * is involved, the wording addresses them and names only the other seat.
 */
using Dorvane.Music;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Match;

/// <summary>What the seats of a Bluff table say, in the current language.</summary>
public sealed class BluffPhrases(LocalizationManager texts, IReadOnlyList<Character> seats)
{
    /// <param name="rank">From 1 for the ace to 13 for the king.</param>
    public string Claim(int count, int rank)
    {
        var word = (VoiceOverCard)(rank - 1);
        // The ending goes only into the first text handed to Pick; the second stays the bare rank
        // name. Two sixes give "Sixes", one gives "Six".
        var plural = count == 1 ? "" : word == VoiceOverCard.Six ? "es" : "s";
        return $"{count} {texts.Pick($"{word}{plural}", word.ToString())}";
    }

    public string More(int count) => count + texts.Pick(" more", "More");

    public string Pass(bool isForced) => isForced ? texts.Pick("Time over", "TimeOver") : texts.Pick("Pass", "Pass");

    public string Check() => texts.GetLocalizedValue("Check") + "!";

    public string BluffCaught() => texts.Pick("Bluff Caught", "BluffCaught");

    /// <summary>
    /// The arms are tried in order: the person as thrower, then as checker, and last two other
    /// seats, where both names are needed.
    /// </summary>
    public string Fooled(int thrower, int other) => (thrower, other) switch
    {
        (Seats.Own, _) => string.Format(texts.GetLocalizedValue("YouFooled"), seats[other].Name),
        (_, Seats.Own) => string.Format(texts.GetLocalizedValue("FooledYou"), seats[thrower].Name),
        _ => string.Format(texts.GetLocalizedValue("Fooled"), seats[thrower].Name, seats[other].Name),
    };

    /// <summary>Whether the claim held, and who takes the pile for it.</summary>
    public string Verdict(CheckResult check)
    {
        var finding = check.WasBluff ? texts.GetLocalizedValue("ClaimWasBluff") : texts.GetLocalizedValue("ClaimWasTrue");
        var taker = check.Loser == Seats.Own ? texts.GetLocalizedValue("YouTakePile") : texts.GetLocalizedValue("TakesPile");
        // The name is passed in both cases. A text without a placeholder simply ignores it.
        return $"{finding} {string.Format(taker, seats[check.Loser].Name)}";
    }
}
