using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>The social network's client. A login lasts across restarts, until the player logs out or the server disowns it.</summary>
public sealed class SocialNetwork(ServerLink server, DataFolder folder) : Node("SocialNetwork")
{
    private readonly SecretFile<SocialSession> session = new(folder, "social-session.json", server.Address);

    /// <summary>Who is logged in, with the access token.</summary>
    public SocialSession? Session => session.Value;

    public bool IsLoggedIn => Session is not null;

    /// <summary>A name that is still free becomes a new account.</summary>
    public void LogIn(SocialCredentials credentials, Action<SocialAnswer<SocialSession>> onAnswer) =>
        server.Post(this, SocialPaths.Login, credentials, answer =>
        {
            var login = SocialAnswer<SocialSession>.From(answer, WebJson.Read<SocialSession>(answer.Body));
            if (login.Value is { } granted)
            {
                LogOut();
                session.Store(granted);
            }

            onAnswer(login);
        });

    /// <summary>Takes effect here at once, whether or not the server can be told.</summary>
    public void LogOut()
    {
        if (Session is { } ended)
        {
            session.Forget();
            server.Post(this, SocialPaths.Logout, message: null, token: ended.AccessToken);
        }
    }

    public void GetName(Action<SocialAnswer<SocialPerson>> onAnswer) =>
        Query(SocialPaths.MyName, answer => WebJson.Read<SocialPerson>(answer.Body), onAnswer);

    public void GetPicture(Action<SocialAnswer<Picture>> onAnswer) =>
        Query(SocialPaths.MyPicture, answer => answer.ToPicture(SaveLoadTexture.UserProfilePic), onAnswer);

    public void GetFriends(Action<SocialAnswer<IReadOnlyList<SocialPerson>>> onAnswer) =>
        Query(SocialPaths.MyFriends, answer => WebJson.Read<SocialFriendsAnswer>(answer.Body)?.Friends.Data, onAnswer);

    private void Query<T>(string path, Func<HttpAnswer, T?> read, Action<SocialAnswer<T>> onAnswer)
        where T : class
    {
        var asker = Session;
        server.Get(this, path, token: asker?.AccessToken, onAnswer: answer =>
        {
            var result = SocialAnswer<T>.From(answer, read(answer));
            if (result.Failure == SocialFailure.Unauthorised && Session == asker)
            {
                session.Forget();
            }

            onAnswer(result);
        });
    }
}
