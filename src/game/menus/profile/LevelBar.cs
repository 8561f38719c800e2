/*
 * Draws a bar between two stars that carry the present and the next level, from a profile read
 * once at construction. Progress is static so that PlayerBadge can fill its own small bar by the
 * same rule.
 */
using Dorvane.PlayerProfile;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>How far a player has come from one level to the next.</summary>
internal sealed class LevelBar : Node
{
    public LevelBar(Ui ui, PlayerInfo profile)
    {
        // At the highest level both numbers are the same, so both stars show it and the points
        // stand without a target.
        var (level, next) = (profile.Level, Math.Min(profile.Level + 1, profile.MaxLevel));
        var points = level == next ? $"{profile.PointsEarned}" : $"{profile.PointsEarned} / {profile.XpForThisLevel(next)}";

        Add(ui.Phrase(() => ui.Texts.GetLocalizedValue("PlayerLevel") + level, Theme.Strong.Left).Sized(180, 32).At(-125, 20));
        Add(ui.Phrase(() => $"{points} {ui.Texts.GetLocalizedValue("xp")}", Theme.Caption.Right).Sized(240, 28).At(95, 18));
        Add(new Box(Theme.Track).Sized(436, 22).At(0, -12))
            .Add(new Box(Theme.Progress) { FillAmount = Progress(profile) }.Named("LevelProgress").Stretched(3, 3));
        Add(Star(ui, "NowLevel", level).At(-258, 0));
        Add(Star(ui, "NextLevel", next).At(258, 0));
    }

    /// <summary>From 0 to 1, in whole percents; 1 at the last level.</summary>
    public static float Progress(PlayerInfo profile)
    {
        // With thresholds 100 and 300, 150 points give 50 / 200, so 0.25. Rounding can fill the
        // bar early: 399 of 400 gives 1. Equal thresholds skip the division and give 1.
        var (from, to) = (profile.XpForThisLevel(profile.Level), profile.XpForThisLevel(profile.Level + 1));
        return to > from ? MathF.Round((float)(profile.PointsEarned - from) / (to - from) * 100) / 100 : 1;
    }

    private static Image Star(Ui ui, string name, int level) => ui.Image("Props/LevelStar", 64, 64)
        .With(new Label($"{level}", Theme.Strong.In(Theme.Ink) with { Size = 20 }).Named(name).At(0, -3));
}
