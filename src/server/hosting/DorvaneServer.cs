namespace Dorvane.Server;

/// <summary>A running server, in a process of its own or inside a game.</summary>
public sealed class DorvaneServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private DorvaneServer(WebApplication app) => this.app = app;

    /// <summary>The first address listened on, with the port that was really taken.</summary>
    public Uri Address => new(app.Urls.First());

    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static async Task<DorvaneServer> StartAsync(ServerOptions options)
    {
        var app = CreateBuilder(options).Build();
        try
        {
            app.MapWebServices();
            app.MapRooms();

            await app.StartAsync();
            return new DorvaneServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private static WebApplicationBuilder CreateBuilder(ServerOptions options)
    {
        // The empty builder starts fastest, and takes no settings from the hosting game's folder or environment.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.Services.AddWebServices(options);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton(options.Time);
        builder.Services.AddRooms(options.Time, options.Rooms);

        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        if (!options.Quiet)
        {
            // Request lines, which can hold secrets, are logged below Warning. A failed start is the caller's to report.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        }

        return builder;
    }

    /// <summary>Leaves Ctrl+C and kill signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
