using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>
/// The game's back end: registration, stored profiles, referrals and challenges.
/// Only a login carries a credential. The other requests have no place for one, so the ids in them are taken on trust.
/// </summary>
internal sealed class BackEnd(Database database, Users users, Accounts accounts, PushChannel pushes)
{
    private const int MaxRoomNameLength = 128;

    // The largest profile that a player can make, with a hundred codes used, has some 5,500 characters.
    private const int MaxPlayerInfoLength = 16 * 1024;

    public BackEndAnswer Answer<T>(ServiceRequest request, Func<T, BackEndAnswer> handle)
        where T : class => Answer<T>(request, (message, _) => handle(message));

    /// <summary>Runs one request as one transaction. A refusal is an ordinary answer here, with status "0".</summary>
    /// <param name="handle">Is also told where the request came from.</param>
    public BackEndAnswer Answer<T>(ServiceRequest request, Func<T, IPAddress?, BackEndAnswer> handle)
        where T : class
    {
        try
        {
            var message = request.Read<T>();
            return database.Atomically(() => handle(message, request.From));
        }
        catch (Refusal refusal)
        {
            return new BackEndAnswer(BackEndAnswer.Failure, refusal.Message);
        }
    }

    public BackEndAnswer LogIn(LoginRequest login, IPAddress? from)
    {
        var user = login is { LoginType: LoginRequest.Guest, SocialId: "" }
            ? users.AddGuest(PlayerName.Check(login.Name, minLength: 1), from)
            : users.Enrol(VerifiedPerson(login), login.UserId, login.DeviceToken);
        pushes.Bind(user.Id, login.DeviceToken);

        // A logout wipes the game's settings, so its switch is back on; left off here, challenges would vanish unexplained.
        users.SetNotifications(user, on: true);
        return Done("Logged in.") with { UserId = user.Id, PlayerInfo = user.PlayerInfo, ReferCode = user.Code };
    }

    public BackEndAnswer Challenge(ChallengeRequest challenge)
    {
        var (sender, friend) = Pair(challenge.FromId, challenge.ToId);
        if (challenge.RoomName.Length is 0 or > MaxRoomNameLength)
        {
            throw new Refusal("The room name is missing or too long.");
        }

        if (!friend.WantsNotifications)
        {
            throw new Refusal($"{friend.Name} has switched notifications off.");
        }

        pushes.Send(friend.Id, Notice.Challenge(sender.Name, challenge.FromId, challenge.RoomName));
        return Done("Challenge sent.");
    }

    public BackEndAnswer RejectChallenge(RejectChallengeRequest rejection)
    {
        var (sender, host) = Pair(rejection.FromId, rejection.ToId);
        pushes.Send(host.Id, Notice.Declined(sender.Name, rejection.FromId));
        return Done("Challenge declined.");
    }

    public BackEndAnswer AddPlayerInfo(AddPlayerInfoRequest upload, IPAddress? from)
    {
        if (upload.PlayerInfo.Length is 0 or > MaxPlayerInfoLength)
        {
            throw new Refusal($"A profile has 1 to {MaxPlayerInfoLength} characters.");
        }

        users.SetPlayerInfo(users.WithId(upload.UserId, from), upload.PlayerInfo);
        return Done("Profile stored.");
    }

    public BackEndAnswer GetPlayerInfo(GetPlayerInfoRequest request) => users.Known(request.UserId) is { PlayerInfo: not "" } user
        ? Done("Profile found.") with { UserId = user.Id, PlayerInfo = user.PlayerInfo }
        : throw new Refusal("No profile is stored.");

    public BackEndAnswer RedeemCode(RedeemCodeRequest redemption, IPAddress? from)
    {
        var user = users.WithId(redemption.UserId, from);
        var owner = users.WithCode(redemption.Code);
        if (owner.Id == user.Id)
        {
            throw new Refusal("You cannot use your own code.");
        }

        if (!users.RecordRedemption(user, owner))
        {
            throw new Refusal("You have already used this code.");
        }

        pushes.Send(owner.Id, Notice.CodeUsed(user.ShownName));
        return Done("Code redeemed.");
    }

    public BackEndAnswer SetNotifications(NotificationStatusRequest request, IPAddress? from)
    {
        if (request.NotificationStatus is not ("0" or "1"))
        {
            throw new Refusal("The notification status is 0 or 1.");
        }

        users.SetNotifications(users.WithId(request.UserId, from), request.NotificationStatus == "1");
        return Done("Notification status stored.");
    }

    private static BackEndAnswer Done(string message) => new(BackEndAnswer.Success, message);

    // The name comes from the account as well: the one in the request has lost every letter outside ASCII.
    private SocialPerson VerifiedPerson(LoginRequest login)
    {
        var person = accounts.HolderOf(login.AccessToken);
        return person.Id == login.SocialId ? person : throw new Refusal("The access token belongs to another account.");
    }

    private (User From, User To) Pair(string fromId, string toId) =>
        fromId == toId ? throw new Refusal("It takes two players.") : (users.WithSocialId(fromId), users.WithSocialId(toId));
}
