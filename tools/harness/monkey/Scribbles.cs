namespace Dorvane.Harness;

/// <summary>What nobody ought to type into a field, and a few things that somebody would.</summary>
internal static class Scribbles
{
    /// <summary>A name of nothing but the widest letter may end in "…"; any other text must fit.</summary>
    public static bool IsTooWide(string text) => text.Contains("WWWWWWWW", StringComparison.Ordinal);

    public static IReadOnlyList<string> All { get; } =
    [
        "",
        "   ",
        "Meera",
        Logins.Passphrase,
        "MOHAMMED ABDUL RAHMAN",
        "ABCDE12345",
        "-1",
        "श्रीमती लक्ष्मी द्विवेदी",
        "ि्््ाँ",
        "<b>bold</b><color=#f00><size=900>",
        "</color>{0} %s \\n \"';--",
        "../../preferences.json",
        "two\nlines\tand\0a nul",
        "👨‍👩‍👧 🂡 \u202Eمرحبا 漢字",
        "\uD83D",
        new string('W', 3000),
        string.Concat(Enumerable.Repeat("क्षत्रिय ", 300)),
        "e" + new string('\u0301', 300),
    ];
}
