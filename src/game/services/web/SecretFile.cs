using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>
/// A record with a token in it, kept between runs in a file that only this user can read.
/// It reads as none when it is damaged, and when the game now talks to another server, which must never see the token.
/// </summary>
internal sealed class SecretFile<T>(DataFolder folder, string name, Uri server)
    where T : class
{
    public T? Value { get; private set; } =
        folder.Read(name) is { } json && WebJson.Read<Stored>(json) is { } kept && kept.Issuer == server.AbsoluteUri ? kept.Secret : null;

    public void Store(T value)
    {
        Value = value;
        folder.Write(name, WebJson.Write(new Stored(server.AbsoluteUri, value)), isSecret: true);
    }

    /// <summary>Leaves another server's record alone, so that the player is still logged in on going back to it.</summary>
    public void Forget()
    {
        if (Value is not null)
        {
            Value = null;
            folder.Delete(name);
        }
    }

    private sealed record Stored(string Issuer, T Secret);
}
