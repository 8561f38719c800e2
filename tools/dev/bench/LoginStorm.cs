using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dorvane.Protocol;

namespace Dorvane.Dev;

/// <summary>
/// Waves of 600 wrong-passphrase logins at once, one a second, from a hundred loopback addresses: a crowd of modified games
/// that no single address limit stops, so that every login that the server takes on is hashed.
/// </summary>
internal sealed class LoginStorm : IDisposable
{
    private const int Senders = 100;
    private const int Accounts = 30;
    private const int Wave = 600;
    private const string Passphrase = "the right passphrase";

    private readonly Uri login;
    private readonly HttpClient[] senders;
    private readonly Dictionary<HttpStatusCode, int> answers = [];

    public LoginStorm(Uri server)
    {
        login = new Uri(server, SocialPaths.Login);
        senders = [.. Enumerable.Range(1, Senders).Select(host => Sender(IPAddress.Parse($"127.0.2.{host}")))];
    }

    /// <summary>Makes the accounts that the storm guesses at. Their hashing is done before anything is measured.</summary>
    public async Task MakeAccounts()
    {
        // A few at a time, as the smallest queue takes them.
        foreach (var batch in Enumerable.Range(0, Accounts).Chunk(8))
        {
            var made = await Task.WhenAll(batch.Select(account => Send(account, account, Passphrase)));
            if (made.Any(status => status != HttpStatusCode.OK))
            {
                throw new IOException($"The storm's accounts could not be made: {string.Join(", ", made.Distinct())}");
            }
        }
    }

    /// <summary>Sends the waves and waits for every answer, which <see cref="Figures"/> then counts.</summary>
    public async Task Blow(int waves)
    {
        answers.Clear();
        var clock = Stopwatch.StartNew();
        List<Task<HttpStatusCode>> sent = [];
        for (var wave = 0; wave < waves; wave++)
        {
            if (TimeSpan.FromSeconds(wave) - clock.Elapsed is { Ticks: > 0 } early)
            {
                await Task.Delay(early);
            }

            for (var guess = wave * Wave; guess < (wave + 1) * Wave; guess++)
            {
                // Each address guesses at every name in turn, as a crowd that shares one list would.
                sent.Add(Send(guess % Senders, guess / Senders % Accounts, $"guess {guess}"));
            }
        }

        foreach (var status in await Task.WhenAll(sent))
        {
            answers[status] = answers.GetValueOrDefault(status) + 1;
        }
    }

    /// <summary>How the storm's logins were answered: checked and wrong, turned away by a full queue, or held to a limit.</summary>
    public Figure[] Figures() =>
    [
        Figure.Detail("login_storm_checked", answers.GetValueOrDefault(HttpStatusCode.Unauthorized)),
        Figure.Detail("login_storm_busy", answers.GetValueOrDefault(HttpStatusCode.ServiceUnavailable)),
        Figure.Detail("login_storm_limited", answers.GetValueOrDefault(HttpStatusCode.TooManyRequests)),
        Figure.Detail("login_storm_other", answers.Where(answer => answer.Key is not (HttpStatusCode.Unauthorized
            or HttpStatusCode.ServiceUnavailable or HttpStatusCode.TooManyRequests)).Sum(answer => answer.Value)),
    ];

    public void Dispose()
    {
        foreach (var sender in senders)
        {
            sender.Dispose();
        }
    }

    private static HttpClient Sender(IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    { Timeout = TimeSpan.FromSeconds(60) };

    private async Task<HttpStatusCode> Send(int sender, int account, string passphrase)
    {
        var body = Encoding.UTF8.GetBytes($$"""{"name":"Storm {{account}}","passphrase":"{{passphrase}}"}""");
        try
        {
            using var answer = await senders[sender].PostAsync(login, new ByteArrayContent(body));
            return answer.StatusCode;
        }
        catch (HttpRequestException)
        {
            return 0;
        }
    }
}
