namespace Dorvane.Server;

/// <summary>What the room service asks of the social accounts.</summary>
public interface IAccountDirectory
{
    /// <summary>The id of the account that is logged in with this token; null for any other token.</summary>
    string? AccountOf(string accessToken);

    bool Exists(string accountId);
}

/// <summary>A server without accounts: nobody proves one, and every room name is free.</summary>
public sealed class NoAccounts : IAccountDirectory
{
    public string? AccountOf(string accessToken) => null;

    public bool Exists(string accountId) => false;
}
