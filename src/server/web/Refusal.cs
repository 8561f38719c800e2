using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Turns a request down, and rolls back whatever it has stored so far.</summary>
internal sealed class Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static Refusal NotFound(string reason) => new(reason, HttpStatusCode.NotFound);

    public static Refusal Unauthorized(string reason) => new(reason, HttpStatusCode.Unauthorized);
}

internal static class RequestReading
{
    public static T Read<T>(this ServiceRequest request)
        where T : class => WebJson.Read<T>(request.Body) ?? throw new Refusal("The request is malformed or incomplete.");
}
