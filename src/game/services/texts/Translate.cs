/*
 * Offers two separate routes from English to Hindi. Spelling out looks up each Latin letter in
 * TransDic, a table that ByLetter builds once. TranslateText instead fetches a page and hands its
 * stream to FindResult, which searches the growing text for the result element.
 */
using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Localization;

/// <summary>Rough ways from English to Hindi: spelling out the letters, or asking a translation page.</summary>
public static partial class Translate
{
    private const int BlockSize = 37000;

    /// <summary>The English name of each Latin letter, capital or small, written in Devanagari.</summary>
    public static IReadOnlyDictionary<char, string> TransDic { get; } = ByLetter(
        "ऎ", "बी", "सी", "डी", "ई", "एफ", "जी", "एच", "आई", "जेए", "के", "एल", "एम",
        "एन", "ओ", "पी", "क्यू", "आर", "एस", "टी", "यू", "व", "डब्लयू", "एक्स", "वाई", "जैड");

    /// <summary>
    /// Throws KeyNotFoundException for anything but A to Z and a to z, even a blank; GethindiString
    /// keeps such characters as they are.
    /// </summary>
    public static string GethindiCharacter(char englishCharacter) => TransDic[englishCharacter];

    public static string GethindiString(string englishString) =>
        string.Concat(englishString.Select(letter => TransDic.GetValueOrDefault(letter) ?? letter.ToString()));

    /// <summary>Blocks until the page at <paramref name="address"/> has translated the input. Empty when it does not.</summary>
    public static string TranslateText(string input, string address, HttpClient http, Log log)
    {
        try
        {
            // The escaped input ends the address, so the address must stop where the text belongs:
            // "a b&c" goes out as "a%20b%26c".
            using var request = new HttpRequestMessage(HttpMethod.Get, address + Uri.EscapeDataString(input));
            // Returning once the headers are in lets FindResult stop before the whole body has
            // arrived.
            using var answer = http.Send(request, HttpCompletionOption.ResponseHeadersRead).EnsureSuccessStatusCode();
            using var page = new StreamReader(answer.Content.ReadAsStream());
            return FindResult(page);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            log.Warning($"Translation failed: {error.Message}");
            return "";
        }
    }

    private static string FindResult(TextReader page)
    {
        var block = new char[BlockSize];
        var text = "";
        while (!text.Contains("</head>", StringComparison.OrdinalIgnoreCase) && page.ReadBlock(block) is > 0 and var count)
        {
            // Blocks are joined before matching, so an element split across two of them is still
            // found.
            text += new string(block, 0, count);
            if (ResultElement().Match(text) is { Success: true } result)
            {
                return result.Groups[1].Value;
            }
        }

        return "";
    }

    /// <summary>
    /// A name's position decides its letter, so order matters: index 1 gives both B and b.
    /// </summary>
    private static FrozenDictionary<char, string> ByLetter(params string[] names) => names
        .SelectMany((name, index) => "Aa".Select(first => KeyValuePair.Create((char)(first + index), name)))
        .ToFrozenDictionary();

    /// <summary>
    /// Group 1 is the inner span's text, up to the next tag.
    /// </summary>
    [GeneratedRegex("""<span id="?result_box"? class="short_text" lang="hi"[^>]*>\s*<span[^>]*>([^<]*)</span>""", RegexOptions.IgnoreCase)]
    private static partial Regex ResultElement();
}
