using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>How a server is run.</summary>
public sealed record ServerOptions
{
    /// <summary>Beside the games' own data, so that it does not matter which of them hosts.</summary>
    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dorvane",
        "server");

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = ServerAddress.Default;

    /// <summary>Where the database lives. With none, it lives in memory and ends with the server.</summary>
    public string? DataDir { get; init; }

    /// <summary>Logs nothing, for a server inside another program.</summary>
    public bool Quiet { get; init; }

    /// <summary>Rounds of hashing for a new passphrase. Only tests have reason to lower it.</summary>
    public int PassphraseCost { get; init; } = WebServices.DefaultPassphraseCost;

    public RoomLimits Rooms { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
