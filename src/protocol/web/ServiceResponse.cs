using System.Net;

namespace Dorvane.Protocol;

/// <summary>The answer to a <see cref="ServiceRequest"/>.</summary>
public sealed record ServiceResponse(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    public static ServiceResponse Json(object message, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", WebJson.Write(message));

    public static ServiceResponse Error(HttpStatusCode status, string reason) => Json(new ServiceError(reason), status);
}

/// <summary>The body of a 4xx answer: a reason in English, fit to show.</summary>
public sealed record ServiceError(string Error);
