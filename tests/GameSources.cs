using System.Text.RegularExpressions;

namespace Dorvane.Tests;

/// <summary>Finds the texts that the game's sources spell out, to check keys and paths on screens that no test reaches.</summary>
public static partial class GameSources
{
    // One argument: texts, bracketed groups, and anything else short of a comma.
    // Atomic, or a call that this cannot read would be retried for hours, split in every possible way.
    private const string Argument =
        """(?>(?:@"[^"]*"|"(?:\\.|[^"\\])*"|(?<open>[(\[])|(?<-open>[)\]])|(?(open)[^"()\[\]]|[^",()\[\]]))+)(?(open)(?!))""";

    /// <summary>The repository's <c>src</c> folder.</summary>
    public static string Root { get; } = FindRoot();

    private static IReadOnlyList<Source> Sources { get; } =
    [
        .. ((string[])["game", "desktop"])
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(Root, project), "*.cs", SearchOption.AllDirectories))
            .Select(file => new Source(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))),
    ];

    /// <summary>The texts that match <paramref name="pattern"/> as a whole.</summary>
    public static IEnumerable<string> Texts(string pattern) => Captures($"""(?<!\$)"(?<found>{pattern})"(?!\s*\+)""");

    public static IEnumerable<string> AssignedTo(string property) => Captures($@"\b{property} = (?<found>[^;}}]+)").SelectMany(Choices);

    public static IEnumerable<string> PassedTo(string method) => Sources
        .SelectMany(source => source.Arguments)
        .Where(argument => argument.Method == method)
        .SelectMany(argument => Choices(argument.Code));

    /// <summary>
    /// The texts passed for a parameter whose name matches <paramref name="pattern"/>: to the widget maker or the table of texts,
    /// or to a helper in a file that calls those.
    /// </summary>
    public static IEnumerable<string> PassedAs(string pattern)
    {
        var shared = Sources.Where(source => source.Name is "Ui" or "LocalizationManager").SelectMany(Parameters).ToHashSet();
        return Sources
            .Where(source => source.Arguments.Any(IsForShared))
            .SelectMany(source => source.Arguments.Where(IsFor([.. Parameters(source)])))
            .SelectMany(argument => Choices(argument.Code));

        IEnumerable<(string, int)> Parameters(Source source) => source.Arguments
            .Where(argument => Regex.IsMatch(argument.Code, $@"^string\?? ({pattern})\b"))
            .Select(argument => (argument.Method, argument.Position));

        bool IsForShared(Passed argument) =>
            Regex.IsMatch(argument.Code, $"^({pattern}):")
            || (argument.IsOnObject && shared.Contains((argument.Method, argument.Position)));

        Func<Passed, bool> IsFor(HashSet<(string, int)> own) =>
            argument => IsForShared(argument) || own.Contains((argument.Method, argument.Position));
    }

    private static IEnumerable<string> Captures(string pattern) =>
        Sources.SelectMany(source => Regex.Matches(source.Code, pattern)).Select(match => match.Groups["found"].Value);

    /// <summary>The text that an expression is, or those that it chooses between.</summary>
    private static IEnumerable<string> Choices(string expression) => Choice().Matches(expression).Select(match => match.Groups[1].Value);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Dorvane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        }

        return Path.Combine(folder.FullName, "src");
    }

    // The arguments are only looked ahead at, so that a call inside another one is found too.
    [GeneratedRegex($@"(?<dot>\.)?\b(?<method>\w+)(?=\((?:(?<argument>{Argument}),?)+\))")]
    private static partial Regex Call();

    [GeneratedRegex("""(?:^|[?:]\s+)"([^"]+)"\s*(?=$|:)""")]
    private static partial Regex Choice();

    /// <summary>An argument of a call, or a parameter of a declaration.</summary>
    private sealed record Passed(string Method, int Position, string Code, bool IsOnObject);

    private sealed record Source(string Name, string Code)
    {
        public IReadOnlyList<Passed> Arguments { get; } =
        [
            .. Call().Matches(Code).SelectMany(call => call.Groups["argument"].Captures.Select((argument, position) =>
                new Passed(call.Groups["method"].Value, position, argument.Value.Trim(), call.Groups["dot"].Success))),
        ];
    }
}
