using System.Net;

namespace Dorvane.Protocol;

/// <summary>One HTTP request to the web services, whatever carries it.</summary>
/// <param name="Address">Absolute: the picture links in an answer point back to its host.</param>
public sealed record ServiceRequest(HttpMethod Method, Uri Address, byte[] Body)
{
    public const int MaxBodyBytes = 256 * 1024;

    /// <summary>Sent as "Authorization: Bearer": an access token to the social network, a device token to the push channel.</summary>
    public string? Token { get; init; }

    /// <summary>Where the request came from; null when it did not cross a network.</summary>
    public IPAddress? From { get; init; }

    public static ServiceRequest Get(Uri address, string? token = null) => new(HttpMethod.Get, address, []) { Token = token };

    public static ServiceRequest Post(Uri address, object? message = null, string? token = null) =>
        new(HttpMethod.Post, address, message is null ? [] : WebJson.Write(message)) { Token = token };

    // The generated text would put the token into any log that mentions a request.
    public override string ToString() => $"{Method} {Address}";
}
