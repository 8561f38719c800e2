using Dorvane.Protocol;
using Microsoft.AspNetCore.Http.Connections;

namespace Dorvane.Server;

/// <summary>Puts the room service into a web host.</summary>
public static class RoomHosting
{
    public static void AddRooms(this IServiceCollection services, TimeProvider clock, RoomLimits limits)
    {
        services.AddSingleton(provider =>
            new RoomService(clock, Random.Shared, limits, provider.GetRequiredService<WebServices>().RoomAccounts));
        services.AddHostedService(provider => new Sweeper(provider.GetRequiredService<RoomService>(), clock));
        services.AddSignalR(hub =>
        {
            // SignalR pings all connections in the same instant, and calls queue behind that burst. The hub sends its own.
            hub.KeepAliveInterval = TimeSpan.FromDays(1);
            hub.ClientTimeoutInterval = RoomLink.Timeout;
            hub.HandshakeTimeout = RoomLink.Timeout;

            // A frame travels as Base64 inside the hub's own message.
            hub.MaximumReceiveMessageSize = 2 * RoomLink.MaxRequestBytes;
        });
    }

    public static void MapRooms(this IEndpointRouteBuilder routes) =>
        routes.MapHub<RoomHub>(RoomLink.Path, connection => connection.Transports = HttpTransportType.WebSockets);

    private sealed class Sweeper(RoomService service, TimeProvider clock) : BackgroundService
    {
        protected override async Task ExecuteAsync(CancellationToken stoppingToken)
        {
            using var timer = new PeriodicTimer(RoomService.SweepInterval, clock);
            while (await timer.WaitForNextTickAsync(stoppingToken))
            {
                service.Sweep();
            }
        }
    }
}
