/*
 * Checks a settings source on both sides of its binding. CheckNames walks the configuration tree
 * alongside the properties of the settings type, and CheckValues then tests the bound object
 * through Require. Either one stops at the first problem, with the setting's colon-separated path
 * in the message.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;

namespace Dorvane.Desktop;

/// <summary>What makes settings usable. Each check throws a <see cref="FormatException"/> that names the setting.</summary>
internal static class SettingsRules
{
    /// <summary>The binder would pass over a misspelt name or a value in the place of a group in silence.</summary>
    public static void CheckNames(IConfiguration group, Type type)
    {
        foreach (var entry in group.GetChildren())
        {
            if (type.GetProperty(entry.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
                is not { CanWrite: true } setting)
            {
                throw new FormatException($"there is no setting '{entry.Path}'");
            }

            // A list type would count as a group too, and its first item, '0', would then be
            // refused as an unknown name.
            var isGroup = setting.PropertyType.IsClass && setting.PropertyType != typeof(string);
            // A group must have no value of its own and a plain setting must have one: "Table": 5
            // fails, and so does an object given for Rounds.
            if (isGroup ? entry.Value is not null : entry.Value is null)
            {
                throw new FormatException($"'{entry.Path}' needs {(isGroup ? "a group of settings" : "a value")}");
            }

            CheckNames(entry, setting.PropertyType);
        }
    }

    public static void CheckValues(GameSettings settings)
    {
        Require(settings.Server, IsEmptyOrWebAddress, "an address like http://host:47615");
        Require(
            settings.LocalServer,
            server => WebAddress(server) is { IsLoopback: true, Scheme: "http", Port: > 0 },
            "an http address on this machine");
        Require(settings.Connectivity.ProbeAddress, IsEmptyOrWebAddress, "an http or https address");
        Require(settings.Connectivity.VerifierAddress, IsEmptyOrWebAddress, "an http or https address");
        Require(settings.Connectivity.RecheckSeconds, IsDuration, "above 0");
        Require(settings.Connectivity.TimeoutSeconds, IsDuration, "above 0");
        // The binder also accepts a number for an enum, even one that has no member, so the result
        // is checked here.
        Require(settings.Fonts.HindiEncoding, Enum.IsDefined, "Unicode or Legacy");
        Require(settings.Bonus.FreeCoins, coins => coins > 0, "above 0");
        Require(settings.Bonus.VideoRewardCoins, coins => coins > 0, "above 0");
        Require(settings.Bonus.Hours, hours => hours is >= 0 and <= 8760, "from 0 to 8760");
        Require(settings.Table.EntryFee, fee => fee >= 0, "0 or more");
        Require(settings.Table.FriendsFee, fee => fee >= 0, "0 or more");
        Require(settings.Table.Rounds, rounds => rounds >= 1, "1 or more");
        Require(settings.Table.TurnSeconds, IsDuration, "above 0");
        Require(settings.Table.ScoreboardSeconds, IsDuration, "above 0");
        Require(settings.Table.OpponentWaitSeconds, IsDuration, "above 0");
    }

    /// <summary>
    /// Refuses NaN and infinity as well, which a float setting can be parsed into.
    /// </summary>
    private static bool IsDuration(float seconds) => float.IsFinite(seconds) && seconds > 0;

    private static bool IsEmptyOrWebAddress(string text) => text == "" || WebAddress(text) is not null;

    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// The path comes from the caller's own argument text: settings.Table.Rounds loses its first
    /// part and becomes 'Table:Rounds'. Pass a plain chain of properties, or the message will name
    /// something else.
    /// </summary>
    private static void Require<T>(
        T value, Func<T, bool> isUsable, string wanted, [CallerArgumentExpression(nameof(value))] string path = "")
    {
        if (!isUsable(value))
        {
            throw new FormatException($"'{string.Join(':', path.Split('.')[1..])}' must be {wanted}, not '{value}'");
        }
    }
}
