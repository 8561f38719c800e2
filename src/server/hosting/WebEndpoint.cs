/*
 * Adapts the web server's requests to WebServices, which knows nothing of the HTTP pipeline. The
 * catch-all route rebuilds the absolute address, reads the whole body under a size limit and
 * passes both on with the bearer token and the remote address. The resulting ServiceResponse is
 * then copied onto the HTTP response. Requests that cannot be read are answered here and do not
 * reach the services.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Dorvane.Protocol;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;

namespace Dorvane.Server;

/// <summary>Carries HTTP requests to the <see cref="WebServices"/>.</summary>
internal static class WebEndpoint
{
    /// <summary>
    /// The factory runs when the singleton is first resolved, which MapWebServices does during the
    /// start.
    /// </summary>
    public static void AddWebServices(this IServiceCollection services, ServerOptions options) =>
        services.AddSingleton(_ => new WebServices(options.DataDir, options.Time, new Random(), options.PassphraseCost));

    /// <summary>Takes every path that no other endpoint claims. Opens the database now, so that a bad one stops the start.</summary>
    public static void MapWebServices(this WebApplication app)
    {
        var services = app.Services.GetRequiredService<WebServices>();
        app.Map("/{**path}", async context =>
        {
            var answer = await AnswerAsync(services, context.Request);
            // Status and headers must be set before the body is written, since the first write can
            // send them off.
            context.Response.StatusCode = (int)answer.Status;
            context.Response.ContentType = answer.ContentType;
            context.Response.ContentLength = answer.Body.Length;
            if (answer.RetryAfter is { } wait)
            {
                // The cast drops fractions, but ServiceResponse.Later has already rounded up: a
                // wait of 1.2 seconds arrives here as 2.
                context.Response.Headers.RetryAfter = ((int)wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
            }

            await context.Response.Body.WriteAsync(answer.Body);
        });
    }

    private static async Task<ServiceResponse> AnswerAsync(WebServices services, HttpRequest request)
    {
        // Not request.Host: it throws on a name that is not valid Punycode.
        var url = $"{request.Scheme}://{request.Headers.Host}{request.GetEncodedPathAndQuery()}";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            return ServiceResponse.Error(HttpStatusCode.BadRequest, "The address is malformed.");
        }

        // The limit can be changed only until reading of the body begins, so this must come before
        // the copy. A body over 262144 bytes then makes the copy throw a BadHttpRequestException
        // with status 413, which becomes the answer's status.
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = ServiceRequest.MaxBodyBytes;
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException error)
        {
            return ServiceResponse.Error((HttpStatusCode)error.StatusCode, error.Message);
        }
        catch (IOException error)
        {
            // Otherwise the web server tries to drain the dead connection, and logs a stack trace.
            if (error is ConnectionResetException)
            {
                request.HttpContext.Abort();
            }

            return ServiceResponse.Error(HttpStatusCode.BadRequest, error.Message);
        }

        var method = new HttpMethod(request.Method);
        return await services.Handle(new ServiceRequest(method, address, body.ToArray())
        {
            Token = BearerToken(request),
            From = request.HttpContext.Connection.RemoteIpAddress,
        });
    }

    /// <summary>
    /// Answers null when the header is missing, does not parse or names another scheme. The request
    /// still goes to the services, just without a token.
    /// </summary>
    private static string? BearerToken(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == "Bearer"
            ? header.Parameter
            : null;
}
