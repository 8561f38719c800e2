using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>Asks the server for the player's pushes while they are logged in, and passes each on exactly once.</summary>
public sealed class PushListener : Node
{
    private const float PollSeconds = 1.5f;

    private readonly ServerLink server;
    private readonly DeviceToken deviceToken;
    private readonly PlayerPrefsManager prefs;
    private readonly Action<IReadOnlyDictionary<string, string>> onPush;
    private readonly Action onDisowned;
    private bool isAsking;

    /// <param name="onPush">What it stores is written together with the push's id, so a kill keeps both or neither.</param>
    /// <param name="onDisowned">The server no longer knows this device.</param>
    public PushListener(
        ServerLink server,
        DeviceToken deviceToken,
        PlayerPrefsManager prefs,
        Action<IReadOnlyDictionary<string, string>> onPush,
        Action onDisowned) : base("PushListener")
    {
        (this.server, this.deviceToken, this.prefs, this.onPush, this.onDisowned) = (server, deviceToken, prefs, onPush, onDisowned);
        this.Every(PollSeconds, Poll, realTime: true);
    }

    private void Poll()
    {
        if (isAsking || deviceToken.Current is not { } token)
        {
            return;
        }

        isAsking = true;
        server.Get(this, PushPaths.Inbox, token: token, onAnswer: answer =>
        {
            isAsking = false;
            if (token != deviceToken.Current)
            {
                return;
            }

            if (answer.Status == (int)HttpStatusCode.Unauthorized)
            {
                onDisowned();
            }
            else if (answer.Error is null && WebJson.Read<PushInbox>(answer.Body) is { Pushes.Count: > 0 } inbox)
            {
                Take(inbox, token);
            }
        });
    }

    private void Take(PushInbox inbox, string token)
    {
        // In the middle of a login the stored profile is not yet this user's.
        if (inbox.UserId != prefs.PlayerID)
        {
            return;
        }

        var ids = inbox.Pushes.Select(push => push.Id).ToList();
        if (inbox.Pushes.ExceptBy(prefs.HandledPushes.Split(','), push => push.Id).ToList() is { Count: > 0 } fresh)
        {
            prefs.Together(() =>
            {
                // A push stays in the inbox until its receipt arrives, so ids that have left it need not be remembered.
                prefs.HandledPushes = string.Join(',', ids);
                fresh.ForEach(push => onPush(push.Payload));
            });
        }

        // Until the coins are on the disk, the server's copy of the push is all that a kill would leave of them.
        if (!prefs.HasUnsavedChanges)
        {
            server.Post(this, PushPaths.Acknowledge, new PushReceipt(ids), token: token);
        }
    }
}
