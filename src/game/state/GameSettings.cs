using Dorvane.Protocol;

namespace Dorvane.State;

/// <summary>What the Hindi font expects to be given.</summary>
public enum HindiEncoding
{
    Unicode,

    /// <summary>Glyph codes on 8-bit positions, in drawing order.</summary>
    Legacy,
}

/// <summary>The tunable values and addresses, with defaults that work. <c>settings.json</c> lists and explains them.</summary>
public sealed record GameSettings
{
    /// <summary>Empty for the server on this machine, which the game hosts itself when none answers.</summary>
    public string Server { get; set; } = "";

    /// <summary>Where the games on this machine meet while <see cref="Server"/> is empty.</summary>
    public string LocalServer { get; set; } = ServerAddress.Default;

    public bool IsLogEnable { get; set; } = true;

    public ConnectivitySettings Connectivity { get; set; } = new();

    public WindowSettings Window { get; set; } = new();

    public FontSettings Fonts { get; set; } = new();

    public LinkSettings Links { get; set; } = new();

    public AdConstants Adverts { get; set; } = new();

    /// <summary>Where the echo test goes; empty for the server's host.</summary>
    public string PingAddress { get; set; } = "";

    public TableSettings Table { get; set; } = new();

    public BonusSettings Bonus { get; set; } = new();

    public Uri ServerUri => new(Server.Length > 0 ? Server : LocalServer);
}

public sealed record WindowSettings
{
    public bool UseOpenGl { get; set; } = true;

    /// <summary>For programs that drive the window: keeps a description of the screen in the data folder.</summary>
    public bool ReportScreen { get; set; }
}

/// <summary>How the game finds out whether it is online. An empty address stands for the server's health check.</summary>
public sealed record ConnectivitySettings
{
    public string ProbeAddress { get; set; } = "";

    public string VerifierAddress { get; set; } = "";

    /// <summary>How the verifier's answer must begin, which a hotspot's login page does not. Empty accepts any answer.</summary>
    public string ExpectedText { get; set; } = "ok";

    public float RecheckSeconds { get; set; } = 5;

    public float TimeoutSeconds { get; set; } = 8;
}

public sealed record FontSettings
{
    /// <summary>Separated by commas, and tried in order for each character.</summary>
    public string Families { get; set; } = "Noto Sans, Noto Sans Devanagari, Segoe UI, Nirmala UI, Helvetica Neue, Kohinoor Devanagari";

    /// <summary>Empty leaves Hindi to <see cref="Families"/>.</summary>
    public string Hindi { get; set; } = "";

    public HindiEncoding HindiEncoding { get; set; }

    public Fonts Load() => new(Families.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
}

/// <summary>Addresses outside the game. One that is empty is not configured, and its button says so.</summary>
public sealed record LinkSettings
{
    public string StorePage { get; set; } = "";

    public string IosStorePage { get; set; } = "";

    public string AmazonStorePage { get; set; } = "";

    public string MoreGames { get; set; } = "";

    public string SupportMail { get; set; } = "";
}

public sealed record BonusSettings
{
    public int FreeCoins { get; set; } = 200;

    public int VideoRewardCoins { get; set; } = 500;

    /// <summary>The wait between two claims.</summary>
    public double Hours { get; set; } = 1;
}

public sealed record TableSettings
{
    public int EntryFee { get; set; } = 100;

    public int FriendsFee { get; set; }

    /// <summary>What a player must own to open a table of friends: its fee, and never less than the usual one.</summary>
    public int FriendsCoinsNeeded => Math.Max(EntryFee, FriendsFee);

    public int Rounds { get; set; } = 5;

    public float TurnSeconds { get; set; } = 20;

    public float ScoreboardSeconds { get; set; } = 2;

    public float OpponentWaitSeconds { get; set; } = 60;
}
