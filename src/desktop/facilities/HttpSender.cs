namespace Dorvane.Desktop;

/// <summary>Real HTTP, all of it on the thread pool. It follows no redirect, so a request reaches only the host that it names.</summary>
/// <param name="serverReady">Awaited before each request, for a server that may still be starting.</param>
public sealed class HttpSender(Func<Task> serverReady) : IHttp, IDisposable
{
    // Longer than the game waits before it calls a connection slow.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Lazy<HttpClient> nearby = new(() => NewClient(useProxy: false));
    private readonly Lazy<HttpClient> distant = new(() => NewClient(useProxy: true));

    public Task<HttpAnswer> Send(HttpCall call) => Task.Run(async () =>
    {
        try
        {
            await serverReady();
            return await ExchangeAsync(call);
        }
        catch (Exception error)
        {
            // Names, sockets, time-outs and bad addresses each fail in their own way, and to the game they all mean the same.
            return HttpAnswer.Failed(error.Message);
        }
    });

    public void Dispose()
    {
        foreach (var client in new[] { nearby, distant }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy });

    private async Task<HttpAnswer> ExchangeAsync(HttpCall call)
    {
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url);
        request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            var isAboutBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
            System.Net.Http.Headers.HttpHeaders? headers = isAboutBody ? request.Content?.Headers : request.Headers;
            headers?.Add(name, value);
        }

        using var patience = new CancellationTokenSource(Patience);
        var client = call.Url.IsLoopback ? nearby : distant;
        using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        await response.Content.LoadIntoBufferAsync(call.MaxAnswerBytes, patience.Token);
        var status = (int)response.StatusCode;
        var body = await response.Content.ReadAsByteArrayAsync();
        return new HttpAnswer(body, response.IsSuccessStatusCode ? null : $"HTTP {status}") { Status = status };
    }
}
