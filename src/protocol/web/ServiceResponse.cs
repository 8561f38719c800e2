using System.Net;

namespace Dorvane.Protocol;

/// <summary>The answer to a <see cref="ServiceRequest"/>.</summary>
public sealed record ServiceResponse(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    public static ServiceResponse Json(object message, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", WebJson.Write(message));

    /// <summary>How long the client should wait before asking again; sent as "Retry-After" too.</summary>
    public TimeSpan? RetryAfter { get; init; }

    public static ServiceResponse Error(HttpStatusCode status, string reason) => Json(new ServiceError(reason), status);

    /// <summary>A refusal that lapses: the reason and the wait in whole seconds, at least one.</summary>
    public static ServiceResponse Later(HttpStatusCode status, string reason, TimeSpan wait)
    {
        var seconds = ServiceError.Seconds(wait);
        return Json(new ServiceError(reason, seconds), status) with { RetryAfter = TimeSpan.FromSeconds(seconds) };
    }
}

/// <summary>The body of a 4xx or 5xx answer: a reason in English, fit to show.</summary>
/// <param name="RetryAfter">Seconds to wait before the same request can succeed; absent when waiting will not help.</param>
public sealed record ServiceError(string Error, int? RetryAfter = null)
{
    public static int Seconds(TimeSpan wait) => (int)Math.Clamp(Math.Ceiling(wait.TotalSeconds), 1, int.MaxValue);
}
