using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Services;

public enum SocialFailure
{
    None,

    /// <summary>No usable answer came.</summary>
    Unreachable,

    /// <summary>The passphrase is wrong, or the player is not logged in.</summary>
    Unauthorised,

    /// <summary>The name or the passphrase breaks the server's rules.</summary>
    Refused,
}

/// <summary>A value, or why there is none.</summary>
/// <param name="Error">The reason in English; empty on success.</param>
public sealed record SocialAnswer<T>(T? Value, SocialFailure Failure = SocialFailure.None, string Error = "")
    where T : class
{
    /// <param name="value">What could be read from the answer's body.</param>
    internal static SocialAnswer<T> From(HttpAnswer answer, T? value)
    {
        if (answer.Error is null && value is not null)
        {
            return new(value);
        }

        var failure = (HttpStatusCode)answer.Status switch
        {
            HttpStatusCode.Unauthorized => SocialFailure.Unauthorised,
            HttpStatusCode.BadRequest => SocialFailure.Refused,
            _ => SocialFailure.Unreachable,
        };
        return new(null, failure, WebJson.Read<ServiceError>(answer.Body)?.Error ?? answer.Error ?? "The answer could not be understood.");
    }
}
