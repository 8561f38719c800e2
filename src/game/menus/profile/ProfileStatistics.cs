/*
 * Turns a profile's counters into two cards of the same shape, one for single-player and one for
 * online games. Full and Brief differ in how they write the win percentage: each passes Both one
 * formatting function per card, and Card works out the percentage and applies it. The values are
 * read once, so a changed profile needs new cards.
 */
using System.Globalization;
using Dorvane.PlayerProfile;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>A profile's single-player and online record, side by side.</summary>
internal static class ProfileStatistics
{
    /// <summary>
    /// The online rate is rounded to a whole number but still printed with two decimals. One win in
    /// 8 games is 12.5 percent: "12.50" on the single-player card and "12.00" on the online one, as
    /// MathF.Round takes a half to the even neighbour.
    /// </summary>
    public static Node Full(Ui ui, PlayerInfo profile) =>
        Both(ui, profile, percent => TwoDecimals(percent), percent => TwoDecimals(MathF.Round(percent)));

    public static Node Brief(Ui ui, PlayerInfo profile) => Both(ui, profile, BareZero, BareZero);

    private static Stack Both(Ui ui, PlayerInfo profile, Func<float, string> singleRate, Func<float, string> onlineRate) => Stack.Row(
        Theme.Gap,
        Card(ui, "Single", profile.SinglePlayerGamesPlayed, profile.SinglePlayerGamesWon, profile.SinglePlayerWinStreak, singleRate)
            .With(Heading(ui, "Robot", "SinglePlayer")),
        Card(ui, "Online", profile.MultiPlayerGamesPlayed, profile.MultiPlayerGamesWon, profile.MultiPlayerWinStreak, onlineRate)
            .With(Heading(ui, "Globe", "ProfileOnline")));

    private static Stack Heading(Ui ui, string icon, string key) =>
        Stack.Row(10, ui.Icon(icon, 30, Theme.Gold), ui.Keyed(key, Theme.Heading.In(Theme.Gold))).At(0, 96);

    /// <summary>
    /// A player without games gets a rate of 0, which avoids dividing by zero. The cast to float
    /// keeps the division from dropping its fraction: 2 wins in 3 games give 66.67 and not 0.
    /// </summary>
    private static Box Card(Ui ui, string mode, int played, int won, int streak, Func<float, string> rate) =>
        new Box(Theme.Well).Sized(390, 260).With(
            new Box(Theme.Rule).Sized(342, 1).At(0, 66),
            Stack.Column(
                4,
                Line(ui.Keyed("GamesPlayed"), $"{mode}Played", $"{played}"),
                Line(ui.Keyed("GamesWon"), $"{mode}Won", $"{won}"),
                Line(ui.Keyed("WinPercentage"), $"{mode}Rate", rate(played == 0 ? 0 : (float)won / played * 100)),
                Line(ui.Keyed("WinStreak"), $"{mode}Streak", $"{streak}")).At(0, -30));

    /// <summary>
    /// The mode is part of the value's name, as in "SinglePlayed" and "OnlinePlayed", which tells
    /// the lines of the two cards apart.
    /// </summary>
    private static Stack Line(Label caption, string name, string value)
    {
        caption.Style = Theme.Body.Left.In(Theme.Mist);
        return Stack.Row(0, caption.Sized(232, 40), new Label(value, Theme.Heading.Right).Named(name).Sized(110, 40));
    }

    /// <summary>
    /// Keeps an empty record short, as "0" instead of "0.00"; other rates keep their two decimals.
    /// </summary>
    private static string BareZero(float percent) => percent == 0 ? "0" : TwoDecimals(percent);

    private static string TwoDecimals(float percent) => percent.ToString("F2", CultureInfo.InvariantCulture);
}
