using System.Net.Sockets;
using Dorvane.Server;

namespace Dorvane.Desktop;

/// <summary>Sees to it that a server answers on this machine, by hosting one whenever nobody else does.</summary>
/// <param name="address">Null when the game uses a server elsewhere, and there is nothing to see to.</param>
/// <param name="dataDir">Null for the folder that all servers on this machine share.</param>
public sealed class LocalServer(Uri? address, Log log, string? dataDir = null) : IDisposable
{
    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(2);

    // Windows takes seconds to refuse a connection.
    private static readonly TimeSpan KnockPatience = TimeSpan.FromMilliseconds(300);

    private readonly Lock gate = new();
    private readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task check = Task.CompletedTask;
    private Timer? watch;
    private IAsyncDisposable? hosted;
    private string? lastFailure;
    private bool isDisposed;

    /// <summary>Nothing is loaded or listened on before this. From then on, it takes over when the copy that hosts has quit.</summary>
    public void Start()
    {
        started.SetResult();
        watch = address is null ? null : new Timer(_ => Ready(), null, TimeSpan.Zero, WatchInterval);
    }

    /// <summary>Completes when a server answers, or when none could be started. Never faults.</summary>
    public Task Ready()
    {
        lock (gate)
        {
            if (address is not null && check.IsCompleted && hosted is null && !isDisposed)
            {
                check = Task.Run(() => HostUnlessAnsweredAsync(address));
            }

            return check;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
        }

        watch?.Dispose();
        started.TrySetCanceled();
        check.Wait();
        Interlocked.Exchange(ref hosted, null)?.DisposeAsync().AsTask().Wait();
    }

    private static async Task<bool> AnswersAsync(Uri address)
    {
        try
        {
            using var knock = new TcpClient();
            using var patience = new CancellationTokenSource(KnockPatience);
            await knock.ConnectAsync(address.DnsSafeHost, address.Port, patience.Token);
            return true;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    private async Task HostUnlessAnsweredAsync(Uri address)
    {
        try
        {
            await started.Task;
            if (!await AnswersAsync(address))
            {
                var urls = address.GetLeftPart(UriPartial.Authority);
                var options = new ServerOptions { Urls = urls, DataDir = dataDir ?? ServerOptions.DefaultDataDir, Quiet = true };
                hosted = await DorvaneServer.StartAsync(options);
                log.Info($"Hosting the server at {urls}");
            }
        }
        catch (Exception error)
        {
            // Mostly another copy was quicker to the port. Whatever it was, single-player tables need no server.
            if (error is not OperationCanceledException && error.Message != lastFailure)
            {
                log.Warning($"Could not host the server: {lastFailure = error.Message}");
            }
        }
    }
}
