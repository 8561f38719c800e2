namespace Dorvane.Protocol;

/// <summary>The social network's requests. All but the login and <see cref="PictureOf"/> need the access token.</summary>
public static class SocialPaths
{
    /// <summary>POST <see cref="SocialCredentials"/>, answered by <see cref="SocialSession"/>. A free name becomes a new account.</summary>
    public const string Login = "/social/login";

    /// <summary>POST; the token stops working.</summary>
    public const string Logout = "/social/logout";

    /// <summary>The address under which graph queries are made, all with GET.</summary>
    public const string Graph = "/graph";

    public const string Me = Graph + "/me";
    public const string NameFields = "name";
    public const string FriendsFields = "friends.fields(id,name)";

    /// <summary>Answered by <see cref="SocialPerson"/>.</summary>
    public const string MyName = Me + "?fields=" + NameFields;

    /// <summary>Answered by <see cref="SocialFriendsAnswer"/>.</summary>
    public const string MyFriends = Me + "?fields=" + FriendsFields;

    public const string MyPicture = Me + "/picture";

    public static string PictureOf(string socialId) => $"{Graph}/{Uri.EscapeDataString(socialId)}/picture?type=normal";
}

/// <param name="Avatar">The picture of a new account, 0 to 5. An account that exists keeps its own.</param>
public sealed record SocialCredentials(string Name, string Passphrase, int Avatar = 0)
{
    public const int MinNameLength = 3;
    public const int MaxNameLength = 20;
    public const int MinPassphraseLength = 6;
    public const int MaxPassphraseLength = 200;

    public override string ToString() => $"Credentials of {Name}";
}

/// <param name="Created">This login made the account.</param>
public sealed record SocialSession(string Id, string Name, string AccessToken, bool Created)
{
    public override string ToString() => $"Session of {Name}";
}

public sealed record SocialPerson(string Id, string Name);

public sealed record SocialFriendsAnswer(string Id, SocialPeople Friends);

public sealed record SocialPeople(IReadOnlyList<SocialPerson> Data);
