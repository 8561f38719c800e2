using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>
/// The way to the server. Each request is answered once, on a later step, unless its owner has been destroyed by then.
/// Waits run on real time, so a paused table does not hold them up.
/// </summary>
public sealed class ServerLink(IHttp http, GameSettings settings)
{
    public const float TimeoutSeconds = 20;
    public const string TimedOut = "The server did not answer in time.";

    private const int MaxPictureBytes = 512 * 1024;

    public Uri Address => settings.ServerUri;

    /// <param name="address">A path on the server, or a whole address from the settings. Never one from a peer.</param>
    public void Get(Node owner, string address, Action<HttpAnswer> onAnswer, string? token = null, float timeout = TimeoutSeconds) =>
        Send(owner, Call(address, body: null, token), onAnswer, timeout);

    /// <summary>Posts the message as JSON.</summary>
    public void Post(Node owner, string path, object? message, Action<HttpAnswer>? onAnswer = null, string? token = null) =>
        Send(owner, Call(path, message is null ? [] : WebJson.Write(message), token), onAnswer, TimeoutSeconds);

    /// <summary>
    /// Answers null unless a picture comes. The link may be a peer's, so only its path is used, and only one that names a picture
    /// on the configured server. That also suits a host, whose links lead to its own loopback address.
    /// </summary>
    public void GetPicture(Node owner, string link, Action<Picture?> onAnswer, float timeout = TimeoutSeconds)
    {
        if (Uri.TryCreate(Address, link, out var address) && address.Scheme is "http" or "https" && IsPicture(address.AbsolutePath))
        {
            var call = Call(address.PathAndQuery, body: null, token: null) with { MaxAnswerBytes = MaxPictureBytes };
            Send(owner, call, answer => onAnswer(answer.ToPicture(address.AbsolutePath)), timeout);
        }
        else
        {
            owner.After(Delay.Frame, () => onAnswer(null));
        }
    }

    private static bool IsPicture(string path) =>
        path.StartsWith(CataloguePaths.Pictures, StringComparison.Ordinal)
        || (path.StartsWith(SocialPaths.Graph + "/", StringComparison.Ordinal) && path.EndsWith("/picture", StringComparison.Ordinal));

    private HttpCall Call(string address, byte[]? body, string? token)
    {
        var headers = new Dictionary<string, string>();
        if (body is not null)
        {
            headers["Content-Type"] = "application/json";
        }

        if (token is not null)
        {
            headers["Authorization"] = $"Bearer {token}";
        }

        return new HttpCall(new Uri(Address, address), body) { Headers = headers };
    }

    private void Send(Node owner, HttpCall call, Action<HttpAnswer>? onAnswer, float timeout)
    {
        var answer = http.Send(call);
        var isOverdue = false;
        var deadline = owner.After(Delay.RealSeconds(timeout), () => isOverdue = true);
        owner.After(Delay.Until(() => answer.IsCompleted || isOverdue), () =>
        {
            deadline.Cancel();
            onAnswer?.Invoke(answer.IsCompleted ? answer.Result : HttpAnswer.Failed(TimedOut));
        });
    }
}
