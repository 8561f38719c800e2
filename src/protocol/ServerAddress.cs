namespace Dorvane.Protocol;

/// <summary>Where a game finds the server.</summary>
public static class ServerAddress
{
    /// <summary>Games on one machine meet here unless they are told otherwise.</summary>
    public const string Default = "http://127.0.0.1:47615";

    /// <summary>Answers "ok" to a GET, for connectivity checks.</summary>
    public const string HealthPath = "/health";
}
