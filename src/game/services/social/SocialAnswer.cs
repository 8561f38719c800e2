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

    /// <summary>Too many logins have failed, from here or for this name.</summary>
    TooManyTries,

    /// <summary>The server has too many logins to check at the moment.</summary>
    Busy,
}

/// <summary>A value, or why there is none.</summary>
/// <param name="Error">The reason in English; empty on success.</param>
/// <param name="RetryAfter">Seconds after which the server expects to take the request; 0 if it named no time.</param>
public sealed record SocialAnswer<T>(T? Value, SocialFailure Failure = SocialFailure.None, string Error = "", int RetryAfter = 0)
    where T : class
{
    /// <param name="value">What could be read from the answer's body.</param>
    internal static SocialAnswer<T> From(HttpAnswer answer, T? value)
    {
        if (answer.Error is null && value is not null)
        {
            return new(value);
        }

        var reason = WebJson.Read<ServiceError>(answer.Body);
        var failure = ((HttpStatusCode)answer.Status, reason?.RetryAfter) switch
        {
            (HttpStatusCode.Unauthorized, _) => SocialFailure.Unauthorised,
            (HttpStatusCode.BadRequest, _) => SocialFailure.Refused,
            (HttpStatusCode.TooManyRequests, > 0) => SocialFailure.TooManyTries,
            (HttpStatusCode.ServiceUnavailable, > 0) => SocialFailure.Busy,
            _ => SocialFailure.Unreachable,
        };
        var error = reason?.Error ?? answer.Error ?? "The answer could not be understood.";
        return new(null, failure, error, failure is SocialFailure.TooManyTries or SocialFailure.Busy ? reason!.RetryAfter!.Value : 0);
    }
}
