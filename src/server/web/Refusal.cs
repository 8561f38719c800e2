using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Turns a request down, and rolls back whatever it has stored so far.</summary>
internal sealed class Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest, TimeSpan? retryAfter = null)
    : Exception(reason)
{
    public HttpStatusCode Status => status;

    /// <summary>Set when the same request can succeed after this wait.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public static Refusal NotFound(string reason) => new(reason, HttpStatusCode.NotFound);

    public static Refusal Unauthorized(string reason) => new(reason, HttpStatusCode.Unauthorized);

    /// <summary>The reason goes out with the wait in words, for clients that show only the text.</summary>
    public static Refusal Later(HttpStatusCode status, string reason, TimeSpan wait) =>
        new($"{reason} Try again in {ServiceError.Seconds(wait)} s.", status, wait);

    public ServiceResponse ToResponse() => RetryAfter is { } wait
        ? ServiceResponse.Later(Status, Message, wait)
        : ServiceResponse.Error(Status, Message);
}

internal static class RequestReading
{
    public static T Read<T>(this ServiceRequest request)
        where T : class => WebJson.Read<T>(request.Body) ?? throw new Refusal("The request is malformed or incomplete.");
}
